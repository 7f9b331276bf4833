/*
 * Holds the tyre tables and finds them by kind. The competition front tables are written out in
 * full, and most others are copies of them with a few coefficients replaced through A, B and
 * Varied. Static fields are set in the order they are written, so a table must stand above those
 * made from it. Of hands out the shared arrays themselves, while Unfitted makes new ones.
 */
namespace Turnout.Game.Vehicles;

/// <summary>
/// The coefficients of each kind of tyre, in the layout of Pacejka's 1989 formula: a for the sideways force, b for the
/// forward force and c for the aligning torque. A kind without a c table leaves a wheel's own in place.
/// </summary>
public static class TireParameters
{
    /// <summary>
    /// A copies this table, so a change here reaches every a table made through it, while those
    /// written out in full stay as they are.
    /// </summary>
    public static readonly float[] aCompetitionFront =
        [1.5f, 0, 1600, 2600, 8.7f, 0.014f, -0.24f, 1, -0.03f, -0.0013f, -0.15f, -8.5f, -0.29f, 17.8f, -2.4f];

    public static readonly float[] bCompetitionFront = [1.5f, -10, 1950, 23.3f, 390, 0.05f, 0, 0.055f, -0.024f, 0.014f, 0.26f];

    public static readonly float[] cCompetitionFront =
    [
        2.2f, -3.9f, -3.9f, -1.26f, -8.2f, 0.025f, 0, 0.044f, -0.58f, 0.18f, 0.043f, 0.048f, -0.0035f, -0.18f, 0.14f, -1.029f,
        0.27f, -1.1f,
    ];

    /// <summary>
    /// Each pair is an index from zero and its new value: 1600 at index 2 becomes 1800 and -0.15 at
    /// index 10 becomes -0.06. The other thirteen stay.
    /// </summary>
    public static readonly float[] aCompetitionRear = A((2, 1800), (10, -0.06f));
    public static readonly float[] bCompetitionRear = B((1, -12), (2, 1700), (4, 370), (5, 0.1f));
    /// <summary>
    /// A and B start from their own tables, so a c table has to name its base.
    /// </summary>
    public static readonly float[] cCompetitionRear = Varied(cCompetitionFront, (1, -4.1f), (3, -1.36f), (4, -8.1f));

    public static readonly float[] aSuperSportFront = A((1, -20));
    /// <summary>
    /// The competition rear table but for index 1, which is -27 instead of 0.
    /// </summary>
    public static readonly float[] aSuperSportRear = A((1, -27), (2, 1800), (10, -0.06f));
    public static readonly float[] bSuperSportFront = B((1, -40));
    public static readonly float[] bSuperSportRear = B((1, -55), (2, 1700), (4, 370), (5, 0.1f));

    /// <summary>
    /// Written out in full because most of its values differ from the competition ones. Changes to
    /// those do not reach it.
    /// </summary>
    public static readonly float[] aSportFront = [1.4f, 0, 1800, 2600, 8.726f, 0, -0.359f, 1, 0, -0.00611f, -0.0322f, 0, 0, 0, 0];
    public static readonly float[] bSportFront = [1.65f, 0, 1690, 0, 229, 0, 0, 0, -1, 0, 0, 0, 0];

    public static readonly float[] aTouringFront = A((0, 1.55f), (1, -27), (2, 1750), (3, 1900), (4, 7.2f));
    /// <summary>
    /// Index 3 is not named, so it keeps the competition value of 23.3.
    /// </summary>
    public static readonly float[] bTouringFront = B((0, 1.65f), (1, -55), (2, 1800), (4, 410), (5, 0.075f));

    public static readonly float[] aOffRoadFront = A((0, 1.4f), (2, 1800), (10, -0.06f));
    /// <summary>
    /// Differs from the competition rear table only at index 1, 0 instead of -12.
    /// </summary>
    public static readonly float[] bOffRoadFront = B((1, 0), (2, 1700), (4, 370), (5, 0.1f));

    /// <summary>
    /// The off-road table with 2000 in place of 1800 at index 2; b likewise has 2300 in place of
    /// 1700.
    /// </summary>
    public static readonly float[] aTruckFront = A((0, 1.4f), (2, 2000), (10, -0.06f));
    public static readonly float[] bTruckFront = B((1, 0), (2, 2300), (4, 370), (5, 0.1f));

    // The other kinds are the same on every axle.
    public static readonly float[] aSportRear = aSportFront, bSportRear = bSportFront;
    /// <summary>
    /// The same array under two names, not a copy: writing to an element of one changes both.
    /// </summary>
    public static readonly float[] aTouringRear = aTouringFront, bTouringRear = bTouringFront;
    public static readonly float[] aOffRoadRear = aOffRoadFront, bOffRoadRear = bOffRoadFront;
    public static readonly float[] aTruckRear = aTruckFront, bTruckRear = bTruckFront;

    // Only the competition tyres have an aligning torque of their own.
    public static readonly float[] cSuperSportFront = [], cSuperSportRear = [];
    /// <summary>
    /// Empty rather than null, so Of can return three arrays for every kind it knows.
    /// </summary>
    public static readonly float[] cSportFront = [], cSportRear = [];
    public static readonly float[] cTouringFront = [], cTouringRear = [];
    public static readonly float[] cOffRoadFront = [], cOffRoadRear = [];
    public static readonly float[] cTruckFront = [], cTruckRear = [];

    /// <summary>A new copy of what a wheel has before it is given a kind of tyre.</summary>
    public static (float[] a, float[] b, float[] c) Unfitted() =>
        (A((1, -40), (10, -0.06f)), B((1, -80)), [.. cCompetitionFront]);

    /// <summary>
    /// Gives null for a value outside the enum, which CarDynamics.SetTiresType reports as unknown.
    /// The arrays are shared by all wheels of a kind, and readonly does not protect their elements,
    /// so a caller that wants to alter them needs a copy.
    /// </summary>
    public static (float[] a, float[] b, float[] c)? Of(CarDynamics.Tires kind) => kind switch
    {
        CarDynamics.Tires.competition_front => (aCompetitionFront, bCompetitionFront, cCompetitionFront),
        CarDynamics.Tires.competition_rear => (aCompetitionRear, bCompetitionRear, cCompetitionRear),
        CarDynamics.Tires.supersport_front => (aSuperSportFront, bSuperSportFront, cSuperSportFront),
        CarDynamics.Tires.supersport_rear => (aSuperSportRear, bSuperSportRear, cSuperSportRear),
        CarDynamics.Tires.sport_front => (aSportFront, bSportFront, cSportFront),
        CarDynamics.Tires.sport_rear => (aSportRear, bSportRear, cSportRear),
        CarDynamics.Tires.touring_front => (aTouringFront, bTouringFront, cTouringFront),
        CarDynamics.Tires.touring_rear => (aTouringRear, bTouringRear, cTouringRear),
        CarDynamics.Tires.offroad_front => (aOffRoadFront, bOffRoadFront, cOffRoadFront),
        CarDynamics.Tires.offroad_rear => (aOffRoadRear, bOffRoadRear, cOffRoadRear),
        CarDynamics.Tires.truck_front => (aTruckFront, bTruckFront, cTruckFront),
        CarDynamics.Tires.truck_rear => (aTruckRear, bTruckRear, cTruckRear),
        _ => null,
    };

    private static float[] A(params ReadOnlySpan<(int, float)> changes) => Varied(aCompetitionFront, changes);

    private static float[] B(params ReadOnlySpan<(int, float)> changes) => Varied(bCompetitionFront, changes);

    /// <summary>
    /// Works on a copy, so the base table stays as it was. An index must lie within the table: one
    /// beyond its end throws while the static fields are being set, and then no table can be used.
    /// If an index is named twice, the later value wins.
    /// </summary>
    private static float[] Varied(float[] table, params ReadOnlySpan<(int Index, float Value)> changes)
    {
        float[] varied = [.. table];
        foreach (var (index, value) in changes)
            varied[index] = value;
        return varied;
    }
}
