/*
 * Checks the town plan's data, without starting a game: at each four-armed junction without
 * signals, an arm that leads to a cell marked 'B' must have priority.
 */
using Turnout.Content.City;
using Turnout.Game.World;

namespace Turnout.Tests.Content.City;

public sealed class RightOfWayTests
{
    /// <summary>Otherwise the queue that waits to cross at the far end reaches back over the river.</summary>
    [Fact]
    public void A_crossing_without_lights_at_the_end_of_a_bridge_gives_the_road_off_the_bridge_the_right_of_way()
    {
        var cells = TownPlan.Cells.ToDictionary(cell => (cell.X, cell.Y));
        var offBridges = 0;
        foreach (var cell in TownPlan.Cells.Where(cell => cell.Design.Layout is Junction { Signals.Count: 0, Arms.Length: 4 }))
        {
            foreach (var arm in cell.Design.Layout.Arms)
            {
                // Where the plan has no cell beyond the arm, the lookup's default fails the
                // pattern too, and the arm is skipped.
                if (cells.GetValueOrDefault(cell.Design.SideOf(arm).Beyond(cell.X, cell.Y)) is not { Mark: 'B' })
                    continue;

                offBridges++;
                Assert.True(Junction.HasPriority(arm), $"At {cell.Key} the road off the bridge gives way.");
            }
        }

        // Without this count the test would pass on a plan where no arm was ever checked.
        Assert.True(offBridges > 0, "No crossing without lights lies at the end of a bridge.");
    }
}
