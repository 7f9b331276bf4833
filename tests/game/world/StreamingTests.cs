/*
 * Checks how RZManager brings cells to life around the player and lets them go again, together
 * with their lanes, assets and walkers. Most tests write a small map, start a ToyDriver in one
 * cell, put it somewhere by hand and run the game long enough for the world to respond. Others
 * call GetCell, CalcRandomSeed or SetWorldOrigin directly, without a player. Cells are 108 apart,
 * with x of the key along +Z and y along +X, and the positions expected here follow from that.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Turnout.Content.People;
using Turnout.Game.World;
using static Turnout.Game.World.RZDirection;

namespace Turnout.Tests.World;

public class StreamingTests
{
    [Fact]
    public void A_cell_fetches_its_nearest_neighbour_every_half_second_and_joins_the_lanes()
    {
        using var town = new ToyTown(ToyTown.Map(ToyTown.Crossings(3)));
        var driver = town.Start("1_1", RZEast);
        var cell = RZPlayer.Instance!.Cell!;
        // The spawn is the stop line of the entry, 12 from the centre and 2 to the right of the
        // centre line, not the outer end of the lane at 52.
        Assert.Equal(new Vector3(2, 0, -12), town.World.SpawnPoint!.Position);

        driver.Transform.Position = Vector3.Zero;
        town.Game.Run(0.8f);
        // Seen from the spawn, the neighbours 0_1, 1_2, 1_0 and 2_1 are about 96, 107, 111 and 120
        // away, and they arrive in that order. After 0.8 seconds 2_1 is still due, which is why
        // the cell counts as loading.
        Assert.Equal(["1_1", "0_1", "1_2", "1_0"], town.World.VisibleCells.Select(live => live.GetKey()));
        Assert.True(cell.IsLoading);

        town.Game.Run(0.5f);
        Assert.False(cell.IsLoading);
        Assert.Equal(new Vector3(0, 0, 108), cell.West!.Transform.Position);
        // Both directions across the border are joined: each cell's exit leads into the other's
        // entry.
        Assert.Same(cell.West.TrafficEastEntries[0], cell.TrafficWestExits[0]!.GetNextWaypoint());
        Assert.Same(cell.TrafficWestEntries[0], cell.West.TrafficEastExits[0]!.GetNextWaypoint());

        // This is 189 from the centre of 2_1, far enough for it to be released. The lane that led
        // there must then end instead of pointing into a cell that is no longer part of the world.
        driver.Transform.Position = new Vector3(0, 0, -81);
        town.Game.RunFrames();
        Assert.False(town.World.IsCellVisible("2_1"));
        Assert.Null(cell.TrafficWestExits[0]!.GetNextWaypoint());
    }

    [Fact]
    public void A_new_cell_has_the_parts_of_its_mapped_neighbours_made_in_the_background()
    {
        using var town = new ToyTown(ToyTown.Map(
            ("1_1", "\"id\":15"), ("1_2", "\"id\":3,\"assets\":[[5,1,40,0,90]]"), ("2_1", "\"id\":12"), ("1_3", "\"id\":1")));
        town.World.GetCell(1, 1);

        string[] expected = ["Asset 1", "Cell 12", "Cell 3"];
        // The parts are made on another thread, so the test has to wait. The queue must then hold
        // exactly those of 1_2, with its asset, and of 2_1, but not of 1_3, which is two cells
        // away. Their order is left open, hence the sort.
        Assert.True(SpinWait.SpinUntil(() => town.Prepared.Count >= expected.Length, TimeSpan.FromMinutes(1)));
        Assert.Equal(expected, town.Prepared.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_lane_that_faces_no_road_ends_at_the_border()
    {
        // Id 4 has a road to the west alone, while its western neighbour has roads to the north
        // and south. Both cells are live, yet there is no entry for the lane to join.
        using var town = new ToyTown(ToyTown.Map(("0_0", "\"id\":4"), ("1_0", $"\"id\":{ToyTown.NorthSouth}")));
        town.Start("0_0", None);

        Assert.True(town.World.IsCellVisible("1_0"));
        Assert.Null(town.World.GetCell(0, 0).TrafficWestExits[0]!.GetNextWaypoint());
    }

    [Fact]
    public void Beyond_the_map_a_fitting_cell_is_chosen_by_the_seed_alone()
    {
        static List<int> Fringe(int seed)
        {
            // The seed is set before the map is loaded, and each call builds a new town, so equal
            // lists can't come from cells that were kept.
            using var town = new ToyTown(ToyTown.Map(), prepare: world => world.RandomSeed = seed);
            return [.. Enumerable.Range(0, 20).Select(x => town.World.GetCell(x, 9, lines: 1, entry: RZSouth).TemplateId)];
        }

        Assert.All(Fringe(1), id => Assert.True(((RZDirection)id).Overlaps(RZSouth)));
        Assert.Equal(Fringe(1), Fringe(1));
        Assert.NotEqual(Fringe(1), Fringe(2));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(-172, -138, 7)]
    [InlineData(int.MinValue, int.MinValue, -1)]
    public void A_keys_seed_is_the_sum_of_the_words_of_its_digest_mixed_with_the_worlds(int x, int y, int worldSeed)
    {
        using var town = new ToyTown(ToyTown.Map(), prepare: world => world.RandomSeed = worldSeed);
        byte[] digest = MD5.HashData(Encoding.UTF8.GetBytes(FormattableString.Invariant($"{x}_{y}")));
        uint sum = 0;
        // The 16 bytes give four little-endian words, whose sum wraps at 32 bits. A world seed of
        // -1 becomes all ones when cast, so it flips every bit of the sum.
        for (int word = 0; word < digest.Length; word += sizeof(uint))
            sum += BinaryPrimitives.ReadUInt32LittleEndian(digest.AsSpan(word));

        Assert.Equal(sum ^ (uint)worldSeed, town.World.CalcRandomSeed(x, y));
    }

    [Fact]
    public void Moving_the_origin_moves_the_live_cells_by_the_shift_that_it_returns()
    {
        using var town = new ToyTown(ToyTown.Map(("1_1", "\"id\":15,\"alt\":5")));
        var cell = town.World.GetCell(1, 1);

        // Before the call 1_1 stands at (108, 5, 108), the 5 being its alt. With 2_-1 as the new
        // origin, it is two cells along +X and one along -Z. Asking for the same origin again
        // shifts nothing.
        Assert.Equal(new Vector3(108, 0, -216), town.World.SetWorldOrigin(2, -1));
        Assert.Equal(new Vector3(216, 5, -108), cell.Transform.Position);
        Assert.Equal(Vector3.Zero, town.World.SetWorldOrigin(2, -1));
    }

    [Fact]
    public void Assets_are_placed_bound_shown_by_distance_and_used_again()
    {
        // An asset entry starts with its index and template, then X and Z; the sixth number is the
        // height. Template 99 doesn't exist, so that entry is passed over and two assets remain.
        const string furnished = "\"id\":3,\"dst\":[7],\"assets\":[[5,1,40,0,90],[6,99,0,0,0],[7,2,1,2,0,3,0,0]]";
        using var town = new ToyTown(ToyTown.Map(("0_0", furnished), ("9_9", furnished)));
        var driver = town.Start("0_0", RZSouth);
        var cell = town.World.GetCell(0, 0);
        var (near, always) = (cell.GetAsset(5)!, cell.GetAsset(7)!);
        Assert.Equal((2, always), (cell.Assets.Count, cell.Destinations[0].Asset));
        Assert.Equal(new Vector3(1, 3, 2), always.Transform.Position);

        // Asset 5 stands at X 40, so the player is 69 and then 71 away, on either side of the
        // limit for near assets.
        foreach (var (x, shown) in new[] { (-29, true), (-31, false) })
        {
            driver.Transform.Position = new Vector3(x, 0, 0);
            town.Game.Run(0.6f);
            Assert.Equal((shown, true), (near.IsLive, always.IsLive));
        }

        town.World.ReleaseCell(cell);
        // Both cells have the same template and furnishing, so the released cell serves again with
        // the very same asset objects.
        Assert.Same(cell, town.World.GetCell(9, 9));
        Assert.Equal([near, always], cell.Assets);
    }

    [Fact]
    public void Walkers_come_out_at_middle_distance_up_to_the_cap_and_go_back_with_their_cell()
    {
        string nodes = string.Join(",", Enumerable.Range(0, 20).Select(id => $"[{id},40,{id},{(id + 1) % 20}]"));
        using var town = new ToyTown(ToyTown.Map(("0_0", $"\"id\":3,\"npcs\":{{\"min\":4,\"max\":4,\"targets\":[{nodes}]}}")),
            prepare: world => (world.NPCCap, world.NPCTemplates) = (3, Townsfolk.Walkers));
        var driver = town.Start("0_0", RZSouth);
        int WalkersWithPlayerAt(float x)
        {
            driver.Transform.Position = new Vector3(x, 0, 10);
            return town.Game.Run(0.6f).App.Scenes.FindAll<RZNPCMovement>().Count;
        }

        // The nodes stand at X 40. At a distance of 10 nobody comes out, at 40 three do, the cap
        // being below the cell's four, and those stay when the player comes back to 10. At 65 they
        // are gone, and at -200 so is their cell.
        Assert.Equal([0, 3, 3, 0, 3, 0], new float[] { 30, 0, 30, -25, 0, -200 }.Select(WalkersWithPlayerAt));
    }

    [Fact]
    public void A_new_cell_is_reported_once_it_has_its_neighbours_with_the_lane_by_which_it_was_entered()
    {
        using var town = new ToyTown(ToyTown.Map(ToyTown.Crossings(4)));
        var driver = town.Start("1_1", RZSouth);
        var reports = new List<object[]>();
        town.World.OnCellChanged += report => reports.Add((object[])report!);
        var entry = town.Entry(1, 2, RZSouth);

        driver.Enter(entry);
        town.Game.RunFrames(2);
        // The player has moved on to the stop line before the neighbours are there. The report
        // still carries the lane of entry, while RZPlayer.Waypoint follows the current one.
        driver.Enter(entry.Destinations![0]!);
        Assert.Empty(reports);

        town.Game.Run(3);
        Assert.Equal([town.World.GetCell(1, 2), entry], Assert.Single(reports));
        Assert.Same(driver.Lane, RZPlayer.Instance!.Waypoint);
    }
}
