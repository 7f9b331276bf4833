/*
 * Checks the way from map JSON to a loaded world and back. ToyTown loads its first text as the
 * main map and takes the second as the content of hills.rz, the sub-level that WithHills attaches.
 * The tests compare cells as JSON text, or look in the log for the error that stopped the load.
 */
using Turnout.Game.World;
using Turnout.Platform.Storage;

namespace Turnout.Tests.World;

public class MapTests
{
    private const string WithHills = """
        {"version":7,"Cells":{"0_0":{"id":3},"11_18":{"id":3,"alt":4,"dst":[],"assets":[[0,1,0,0,0]]}},
         "SubLevels":[{"name":"hills.rz","attach":[11,20],"anchor":[1,0],"loadcells":false}]}
        """;

    /// <summary>
    /// The length decides the meaning: a sixth entry is extra data, eight entries add three
    /// numbers, and nine have both. A seventh alone is dropped, and three zeros are left out, which
    /// moves the extra data from ninth place to sixth. The numbers 10.5 and "2" are stored as 10
    /// and 2.
    /// </summary>
    [Theory]
    [InlineData("[3,40,10.5,\"2\",90]", "[3,40,10,2,90]")]
    [InlineData("[3,40,1,2,90,[7]]", "[3,40,1,2,90,[7]]")]
    [InlineData("[3,40,1,2,90,[7],99]", "[3,40,1,2,90,[7]]")]
    [InlineData("[3,40,1,2,90,4,5,6]", "[3,40,1,2,90,4,5,6]")]
    [InlineData("[3,40,1,2,90,4,5,6,\"x\"]", "[3,40,1,2,90,4,5,6,\"x\"]")]
    [InlineData("[3,40,1,2,90,0,0,0,\"x\"]", "[3,40,1,2,90,\"x\"]")]
    public void An_asset_is_read_by_its_length_and_written_in_its_shortest_form(string read, string written) =>
        Assert.Equal(written, Json.Write(new RZAssetData { Data = (List<object?>)Json.Parse(read)! }.Data));

    [Fact]
    public void A_written_map_loads_as_the_same_world()
    {
        // Fields stand in the order in which they are written, since the test compares text.
        const string cell =
            """{"id":15,"dst":[-1,2],"alt":6,"assets":[[2,1,5,6,90]],"npcs":{"min":1,"max":2,"targets":[[1,8,9,1]]}}""";
        using var first = new ToyTown($"{{\"Cells\":{{\"-3_4\":{cell}}}}}");
        string written = MapWriter.Write(first.World.Cells, version: 5);

        using var second = new ToyTown(written);
        Assert.Equal(cell, Json.Write(second.World.Cells["-3_4"].Data));
        Assert.Equal((5, "toy.rz"), (second.World.LevelVersion, second.World.MapName));
    }

    [Fact]
    public void A_sub_level_is_shifted_into_place_and_replaces_what_it_covers()
    {
        using var town = new ToyTown(WithHills, """{"version":9,"Cells":{"1_-2":{"id":12}}}""");

        var covered = town.World.Cells["11_18"];
        Assert.Equal("""{"id":12}""", Json.Write(covered.Data));
        // The anchor 1_0 lands on 11_20, so 1_-2 moves by 10 and 20 to 11_18, and the reverse key
        // leads back.
        Assert.Equal("1_-2", covered.sublevel!.GetReverseKey("11_18"));
        // The covered cell was replaced, not added, and the version is the main map's 7, not the
        // sub-level's 9.
        Assert.Equal((2, 7), (town.World.Cells.Count, town.World.LevelVersion));
    }

    /// <summary>
    /// A null stands for a sub-level file that does not exist.
    /// </summary>
    [Theory]
    [InlineData(null, "hills.rz: there is no such file")]
    [InlineData("{\"Cells\":", "hills.rz: ")]
    [InlineData("{}", "hills.rz: expected an object for \"Cells\"")]
    [InlineData("""{"Cells":{"a_1":{"id":3}}}""", "hills.rz, cell a_1: expected a key")]
    [InlineData("""{"Cells":{"1_1":{"id":99}}}""", "hills.rz, cell 1_1: there is no cell template 99")]
    [InlineData("""{"Cells":{"1_1":{"id":3,"assets":{}}}}""", "cell 1_1: expected an array for \"assets\"")]
    [InlineData("""{"Cells":{"1_1":{"id":3,"assets":[[1,2,3,4]]}}}""", "cell 1_1: expected at least 5 elements")]
    [InlineData("""{"Cells":{"1_1":{"id":3,"dst":[1.5]}}}""", "cell 1_1: expected only integers in \"dst\"")]
    [InlineData("""{"Cells":{"1_1":{"id":3,"npcs":{"targets":[[1,0,0,2]]}}}}""", "node 1 leads to the missing node 2")]
    public void A_broken_map_is_refused_whole_with_one_error_that_says_where_and_why(string? hills, string error)
    {
        using var town = new ToyTown(WithHills, hills);

        Assert.False(town.IsLoaded);
        // Only the sub-level is broken, yet the main map's good cells must not remain either.
        Assert.Empty(town.World.Cells);
        Assert.Contains(error, Assert.Single(town.Game.Log, entry => entry.Level == LogLevel.Error).Text);
    }
}
