/*
 * Puts a hand-built bomb under the plane and checks that its grid follows it at each placing, and
 * that it leaves the player's control alone once its drawing is completed.
 */
using Velmora.Tests.GameTests;

namespace Velmora.Tests.FlightTests;

/// <summary>A pooled bomb in a running copy of the airline level.</summary>
public class BombTests : AirlineTest
{
    [Fact]
    public void A_bomb_brings_its_grid_wherever_it_is_put_and_once_defused_no_longer_takes_the_player()
    {
        LaunchAirline();
        CBomb bomb = BuildBomb(Plane.Node.AddChild("Bomb"));
        Step();

        foreach (Vector3 place in (Vector3[])[new(3f, 0f, 2f), new(-4f, 1f, 6f)])
        {
            bomb.PlaceAt(place);
            // With the corner at (-0.5, 0.2, -0.5), the place (3, 0, 2) gives (2.5, 0.2, 1.5). The
            // second place catches an origin worked out only once.
            Assert.Equal(place + bomb.GridContainer.OriginTransform.LocalPosition, bomb.GridContainer.Grid.OriginPosition);
        }

        bomb.DrawnCompleted();
        CArcadeIdlePlayerBase player = CArcadeIdlePlayerBase.Instance;
        // The marker is null, so a defused bomb has to get through this call without one.
        bomb.ProcessInputMarkerEnter(null!, player.Node);
        Step();
        Assert.True(player.ControlIsActive);
    }

    private static CBomb BuildBomb(Node bomb)
    {
        Node corner = bomb.AddChild("Corner", new Vector3(-0.5f, 0.2f, -0.5f));
        bomb.Add(new CGridContainer { LineRendererTemplate = new Node("Wire"), OriginTransform = corner, CellSize = 0.1f });
        return bomb.Add(new CBomb
        {
            ExplosionEffectTemplate = new Node("Blast"),
            ConfettiEffect = bomb.AddChild("Confetti").Add(new ParticleEmitter()),
            LookTarget = bomb.AddChild("Look"),
            Arrow = bomb.AddChild("Arrow"),
        });
    }
}
