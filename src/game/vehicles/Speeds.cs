namespace Turnout.Game.Vehicles;

/// <summary>Between the physics' metres a second and the road's kilometres an hour.</summary>
public static class Speeds
{
    public const float KmhPerMetreASecond = 3.6f;
}
