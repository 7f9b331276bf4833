namespace Turnout.Content.Depot;

/// <summary>The fire station's measures. The origin is the foot of its front's middle; the street lies to -z.</summary>
internal static class StationPlan
{
    /// <summary>A little above the paving that the station is put on.</summary>
    public const float FloorLevel = 0.025f;

    public const float WallThickness = 0.5f;

    /// <summary>The inner faces of the hall's walls.</summary>
    public const float Side = 8.5f, Front = WallThickness, Back = 20.9f;

    public const float OuterSide = Side + WallThickness;
    public const float OuterBack = Back + WallThickness;
    public const float Eaves = 7.4f;
    public const float Ridge = 11.2f;

    public const int Bays = 5;
    public const float BayLength = (Back - Front) / Bays;

    /// <summary>The middle of the strip of yard on either side of the hall, and where the station's ground ends.</summary>
    public const float YardMiddle = 11.6f, Boundary = 14;

    public const float GalleryFront = 18.7f;
    public const float GalleryLevel = 3.5f;

    /// <summary>
    /// How far the hall's colliders stand before its walls: room for the furniture, and for the chase camera, which stops a
    /// little beyond what it meets.
    /// </summary>
    public const float Clearance = 1.4f;

    public const float SideDoorX = 5.75f;

    public static readonly Archway MainDoor = new(Width: 5.2f, Foot: 0, Spring: 4.7f, Rise: 1);
    public static readonly Archway SideDoor = new(Width: 3.7f, Foot: 0, Spring: 4, Rise: 0.75f);
    public static readonly Archway Window = new(Width: 2.2f, Foot: 2.9f, Spring: 5.5f, Rise: 1.1f);

    /// <summary>Where a bay begins; halves give the middles.</summary>
    public static float BayZ(float bay) => Front + bay * BayLength;

    /// <summary>The underside of the roof.</summary>
    public static float RoofAt(float x) => float.Lerp(Ridge, Eaves, MathF.Abs(x) / OuterSide);
}
