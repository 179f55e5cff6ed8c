/*
 * Fires the gun three times: once at empty air, then twice at a victim set on the aim point.
 * BuildGun wires up the gun and gives it one node as both aim locations, so the sight has a single
 * spot to settle on. Moving that node moves the spot, and Victim counts the hits that reach it.
 */
using Velmora.Tests.GameTests;

namespace Velmora.Tests.FlightTests;

/// <summary>The stun gun in a running copy of the airline level, aimed at a spot that holds still in front of the camera.</summary>
public class TaserGunTests : AirlineTest
{
    [Fact]
    public void A_miss_sets_the_sight_sweeping_again_and_after_a_hit_the_gun_fires_no_more()
    {
        LaunchAirline();
        Node eye = Camera.Main!.Node;
        Node range = Plane.Node.AddChild("Range");
        Node aim = range.AddChild("Aim");
        aim.Position = eye.Position + eye.Forward * 5f;
        CTaserGun gun = BuildGun(range.AddChild("Gun"), aim);
        gun.Node.Position = aim.Position + Vector3.Down * 2f;

        gun.StartAiming();
        RunFor(1f);
        gun.Fire();
        RunFor(1f);
        // Moving the aim one unit sideways after the miss tells a live sight from a stuck one: a
        // sight left at the old spot would be about 1 away, far outside the 0.05 allowed.
        aim.Position += eye.Right;
        RunFor(1.5f);
        Assert.True(Vector3.Distance(gun.TargetPoint.Position, aim.Position) < 0.05f, "the sight stayed where it missed");

        var victim = range.AddChild("Victim").Add(new Victim());
        Node zone = victim.Node.AddChild("Zone");
        // The zone is placed only now, at the moved aim, so the first shot could not strike it.
        // Its Owner leads from the body part that is struck to the node holding the Victim.
        zone.Position = aim.Position;
        zone.Layer = CTaserableBodyPart.Layer;
        zone.Add(new SphereCollider { Radius = 0.5f });
        zone.Add(new CTaserableBodyPart { Owner = victim.Node });
        RunFor(0.5f);
        gun.Fire();
        RunFor(1f);
        // The second shot is fired with the zone still in place, so a count of 1 proves both that
        // the first one hit and that this one did nothing.
        gun.Fire();
        RunFor(1f);
        Assert.Equal(1, victim.Hits);
    }

    private static CTaserGun BuildGun(Node gun, Node aim)
    {
        Node segment = new("Segment");
        segment.Add(new Body());
        segment.Add(new SpringJoint());
        gun.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        gun.Add(new LineRenderer());
        gun.Add(new CLineRenderer());
        CTaserGun taser = gun.Add(new CTaserGun
        {
            BarrelLocation = gun.AddChild("Barrel"),
            SpringTemplate = segment,
            TargetPoint = gun.AddChild("Sight"),
            MuzzleFlash = gun.AddChild("Flash").Add(new ParticleEmitter()),
            GunModel = gun.AddChild("Model"),
            Arrow = gun.AddChild("Arrow"),
        });
        Step();
        // The same node is passed for both locations, which leaves no distance between them to
        // sweep.
        taser.SetAimLocations(aim, aim);
        return taser;
    }

    private sealed class Victim : Component, ITaserable
    {
        public int Hits { get; private set; }

        public void Taser() => Hits++;
    }
}
