namespace Velmora.Screens;

/// <summary>A level slice of a disc, from the direction of its first point round by an angle in degrees.</summary>
public class CCircleSlice
{
    public Vector3 CenterPos;
    public Vector3 FirstPos;
    public Vector3 SecondsPos;
    public float Radius;
    public float AngleBetweenPoints;
}

public static class CMathCircleArea
{
    public static Vector3 GetRandomPosInCircleSlice(CCircleSlice slice)
    {
        float distance = Dice.Between(0f, slice.Radius);
        Quaternion turn = Quaternion.Around(Vector3.Up, Dice.Between(0f, slice.AngleBetweenPoints));
        return slice.CenterPos + turn * (slice.FirstPos - slice.CenterPos).Normalized * distance;
    }
}
