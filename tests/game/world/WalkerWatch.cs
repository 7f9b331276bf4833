/*
 * Follows the walkers in the visible cells from frame to frame, adds up how far they go on
 * pavements and crossings, and collects faults as text. OnFrame pairs each walker with its last
 * place, and Watch judges the step between the two against the street layout of the cell's design.
 * A test reads the totals and Faults after the run.
 */
using Turnout.Content.City;
using Turnout.Game.World;

namespace Turnout.Tests.World;

/// <summary>Watches the town's walkers and notes whatever a passer-by would find wrong with them.</summary>
internal sealed class WalkerWatch : Behaviour
{
    private const float HalfZebra = 1.6f;
    private const float FastestWalk = 2;

    private readonly Dictionary<RZNPCTargetPos, (RZNPCMovement? Walker, Vector3 Place)> _last = [];

    public SortedSet<string> Faults { get; } = [];
    public float MetresOnPavements { get; private set; }
    public float MetresOnCrossings { get; private set; }

    protected override void OnFrame()
    {
        foreach (var cell in RZManager.Instance!.VisibleCells)
        {
            foreach (var slot in cell.NPCTPs)
            {
                var place = slot.NPC?.Transform.LocalPosition ?? default;
                // A slot that has just been filled or has changed walkers is skipped, as the
                // distance between two people isn't a step.
                if (slot.NPC is not null && _last.GetValueOrDefault(slot) is var last && last.Walker == slot.NPC)
                    Watch(CityWorld.Designs.First(design => design.TemplateId == cell.TemplateId), last.Place, place);
                _last[slot] = (slot.NPC, place);
            }
        }
    }

    private void Watch(CellDesign design, Vector3 from, Vector3 to)
    {
        // Turns the place back by the design's yaw, because the layout is drawn unturned.
        var place = new Spot(to.Flat(), 0).Swung(-design.Yaw).Position;
        float Gap(Course course) => Vector3.Distance(course.Nearest(place).Position, place);
        // Places are rounded to multiples of 4, so 7 and 9 both become 8 and the set keeps one
        // entry for both.
        void Note(string fault) => Faults.Add($"{fault} near {Vector3.Round(place / 4) * 4} in {design.Layout}");

        var kerb = design.Layout.Kerbs.MinBy(Gap)!.Nearest(place);
        float step = (to - from).Flat().Length();
        if (Vector3.Dot(place - kerb.Position, kerb.Right) is >= 0 and <= RoadProfile.PavementWidth)
            MetresOnPavements += step;
        else if (design.Layout.Zebras.Exists(zebra => Gap(zebra) < HalfZebra))
            MetresOnCrossings += step;
        else
            Note("Off the pavement");

        if (to.Y is < RoadProfile.RoadLevel - 0.01f or > 0.05f)
            Note("Not on the ground");
        if (step > FastestWalk * Clock.DeltaTime)
            Note("Jumped");
    }
}
