/*
 * Checks what the catalogue writes to a save and takes back from it, what it falls back on when an
 * item is missing or not owned, what funds and fires bring within reach, and how it reads the list
 * of fire sites. The tests on vehicles compare saved records as text. The last test stages a
 * catalogue of its own over a replaced KDTData file and reads the log.
 */
using Turnout.Game.Core;
using Turnout.Platform.Storage;

namespace Turnout.Tests.Core;

public sealed class CatalogueTests : SmallCatalogue
{
    [Fact]
    public void A_vehicle_saves_only_what_differs_from_a_new_one()
    {
        Assert.Equal("{'Vehicles':[]}", Text(Catalogue.Data));

        (Pumper.Fuel, Pumper.Dirt, Pumper.Water, Pumper.CustomColor) = (99.99f, 0.456f, 0, new Color(1, 0.5f, 0));
        Pumper.SetClimate(snow: true, outside: false);
        Pumper.SetAccessory(AccessoryType.eBullbar, Bullbar);

        // Dirt 0.456 is rounded to 0.46, and water is written at 0 because that differs from a new
        // vehicle. The paint was not touched, so it is left out.
        Assert.Equal(
            "{'id':0,'Fuel':99.99,'Climate':3,'Dirt':0.46,'CustomColor':'FF8000','Water':0,'Accessories':[0,12,0,0,0]}",
            Text(Pumper.Data));
    }

    [Fact]
    public void A_saved_vehicle_that_the_catalogue_lacks_is_skipped()
    {
        // Ids 2 and 99 leave no trace when the data is saved again, and the short accessory list
        // is filled up with zeros to five.
        Catalogue.Data = Record("{'Vehicles':[{'id':2,'Fuel':1},{'id':99,'Fuel':2},{'id':3,'Fuel':3,'Accessories':[4,5]}]}");

        Assert.Null(Catalogue.GetVehicle(2));
        Assert.Equal("{'Vehicles':[{'id':3,'Fuel':3,'Accessories':[4,5,0,0,0]}]}", Text(Catalogue.Data));
    }

    [Fact]
    public void Items_that_are_missing_or_not_owned_give_way_to_the_default()
    {
        Pumper.ActivePaint = 77;
        Assert.Equal((0, 0), (Pumper.GetPaint()!.ID, Pumper.ActivePaint));

        (Pumper.ActivePaint, Pumper.ActivePump) = (BluePaint, BigPump);
        Pumper.SetAccessory(AccessoryType.eBullbar, Bullbar);
        Pumper.GetPaint()!.Owned = true;

        // Pump and bullbar are not owned, so they go back to the default and the answer is true; a
        // second call finds nothing to change.
        Assert.True(Catalogue.UpdateActiveItems());
        Assert.Equal("{'id':0,'Paint':10}", Text(Pumper.Data));
        Assert.False(Catalogue.UpdateActiveItems());
    }

    [Theory]
    [InlineData(0, 0, 0, 2)]
    [InlineData(100, 0, 0, 3)]
    [InlineData(100, 0, 2, 4)]
    [InlineData(400, 9, 0, 4)]
    [InlineData(400, 10, 0, 5)]
    public void Entries_come_within_reach_with_funds_and_fires(int funds, int allFires, int pumperFires, int count)
    {
        Pumper.Fires = pumperFires;

        Assert.Equal(count, Catalogue.AvailableItemCount(funds, allFires));
    }

    [Fact]
    public void Fire_sites_are_found_by_category_and_know_their_cell()
    {
        var skip = Catalogue.GetFireObjectData(FireCategory.eSimple)!;

        // The key gives the cell: "-2_5" is split at the underscore into -2 and 5.
        Assert.Equal((7, "Skip", "-2_5", -2, 5, 2), (skip.Number, skip.Name, skip.Key, skip.X, skip.Y, skip.MaxLod));
        Assert.Equal(8, Catalogue.GetFireObjectData(FireCategory.eNormal)!.Number);
        Assert.Equal(9, Catalogue.GetFireObjectData(FireCategory.eDifficult)!.Number);
    }

    [Theory]
    [InlineData("""{"5":["0_0",1,"A",2],"5":["0_1",1,"B",2]}""", "\"5\" occurs twice")]
    [InlineData("""{"five":["0_0",1,"A",2]}""", "entry \"five\"")]
    [InlineData("""{"5":["0-0",1,"A",2]}""", "entry \"5\": expected a cell")]
    [InlineData("""{"5":["0_0",1,"A"]}""", "entry \"5\": expected [cell")]
    [InlineData("""{"5":["0_0",""", "LineNumber")]
    [InlineData(null, "missing")]
    public void A_broken_fire_list_is_one_error_that_names_the_file_and_the_entry_and_leaves_nothing_to_burn(
        string? file, string complaint)
    {
        // A null text stands for a file that is not there.
        var resources = Resources.BesideProgram().With("KDTData", file);
        using var broken = new Playthrough(new Devices { Resources = resources }, scenes: []);

        var catalogue = broken.Stage(scene => scene.Add("data").Add(new GameDataProperties()));

        // Single also fails on a second warning or error, so one broken entry must not set off
        // others.
        var error = Assert.Single(broken.Log, entry => entry.Level >= LogLevel.Warning);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.StartsWith("KDTData.json: ", error.Text);
        Assert.Contains(complaint, error.Text);
        Assert.False(catalogue.HasFireObjects);
        Assert.Null(catalogue.GetFireObjectData(FireCategory.eNormal));
    }
}
