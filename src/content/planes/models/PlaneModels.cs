namespace Velmora.Content.Planes;

/// <summary>The meshes that differ from plane to plane. All but the door are in world space.</summary>
public sealed class PlaneModels
{
    private static readonly Lazy<PlaneModels>[] s_fleet =
        [.. CabinPlan.All.Select(plan => new Lazy<PlaneModels>(() => new PlaneModels(plan)))];

    private PlaneModels(CabinPlan plan)
    {
        var (fuselage, airframe, interior) = (new Fuselage(plan), new Airframe(plan), new Interior(plan));
        Mesh AboutCenter(string name, Action<Sculpt> build) => Sculpt.Make(name, sculpt =>
        {
            using Sculpt.Frame centered = sculpt.At(Vector3.Right * plan.CenterX);
            build(sculpt);
        });

        Hull = AboutCenter("Hull", sculpt =>
        {
            fuselage.AddTo(sculpt);
            airframe.AddTo(sculpt);
        });
        FlightTrim = AboutCenter("FlightTrim", airframe.AddFlightTrimTo);
        Floor = Sculpt.Make("Floor", interior.AddFloorTo);
        Fittings = Sculpt.Make("Fittings", interior.AddFittingsTo);
        Door = Sculpt.Make("Door", fuselage.AddDoorTo);
        Propellers =
        [
            .. airframe.Intakes.Where(_ => Livery.Of(plan).HasPropellers)
                .SelectMany(hub => new[] { hub with { X = plan.CenterX - hub.X }, hub with { X = plan.CenterX + hub.X } }),
        ];
    }

    public static Vector3 DoorHinge => Fuselage.DoorHinge;

    public Mesh Hull { get; }

    /// <summary>Flaps and engine glow, shown while the plane is closed for a flight.</summary>
    public Mesh FlightTrim { get; }

    public Mesh Floor { get; }

    public Mesh Fittings { get; }

    /// <summary>Shut, about <see cref="DoorHinge"/>.</summary>
    public Mesh Door { get; }

    /// <summary>Where propellers go; none on a jet.</summary>
    public IReadOnlyList<Vector3> Propellers { get; }

    public static PlaneModels Of(CabinPlan plan) => s_fleet[plan.Number - 1].Value;
}
