/*
 * Checks that damaged files end in a message or a fallback and leave the save as it was. One test
 * runs 24 seeded damages in parallel and looks for the expected endings among the outcomes. The
 * other cuts the map short and follows a player from the menu to the message and back, on the same
 * storage that an earlier, sound playthrough saved to.
 */
using Turnout.Game.Core;
using Turnout.Game.Gameplay;
using Turnout.Game.Menus;
using Turnout.Platform.Storage;

namespace Turnout.Tests;

public sealed class DamageTests
{
    [Fact]
    public void Damaged_preferences_maps_catalogues_and_tiles_give_a_message_or_a_fallback_and_keep_the_save()
    {
        var starts = new DamagedFiles();
        var kinds = Enum.GetValues<DamagedFile>();
        var outcomes = new DamageOutcome[24];
        // The kinds take turns while the seed keeps rising: with four kinds, each would get six
        // seeds. A run writes to its own slot of the array, so no lock is needed.
        Parallel.For(0, outcomes.Length, new ParallelOptions { MaxDegreeOfParallelism = 4 },
            i => outcomes[i] = starts.Run(kinds[i % kinds.Length], seed: i + 1));

        Assert.All(outcomes, outcome => Assert.True(outcome.Held, outcome.ToString()));
        // An ending has to turn up for at least one seed of its kind; other seeds may end
        // differently.
        var endings = outcomes.Select(outcome => (outcome.Kind, outcome.Ending)).ToHashSet();
        Assert.Contains((DamagedFile.Preferences, DamageOutcome.NewProfile), endings);
        Assert.Contains((DamagedFile.Map, DamageOutcome.Refused), endings);
        Assert.Contains((DamagedFile.Catalogue, DamageOutcome.Named), endings);
        Assert.Contains((DamagedFile.Tile, DamageOutcome.TileDropped), endings);
    }

    [Fact]
    public void A_map_that_cannot_be_read_stops_the_drive_with_a_message_and_the_save_stays_as_it_was()
    {
        var storage = new MemoryStorage();
        using (var good = new Playthrough(new Devices { Storage = storage, Activity = new RecordingActivity() }).OpenMenu())
        {
            APIManager.Instance!.Funds = 777;
            LocalPlayer.Instance.Save(good.App.Scenes.Find(GameDataProperties.ObjectName)!.Require<GameDataProperties>());
        }

        // Read after the first playthrough is disposed, so anything written on closing is
        // included.
        byte[] saved = storage.Read(Preferences.FileName)!;
        var broken = Resources.BesideProgram().With("Maps/map.rz", "{\"Cells\":{\"1_1\":{\"id\":");
        using var game = new Playthrough(new Devices { Storage = storage, Resources = broken, Activity = new RecordingActivity() });
        game.OpenMenu().Visit("Start").TapWhenReady("Go").RunUntil(() => game.CanTap("MessageOk"));

        Assert.True(game.Shows("The city's map could not be read, so the drive cannot start."));
        Assert.Contains(game.Log, entry => entry.Level == LogLevel.Error && entry.Text.StartsWith("Map map.rz", StringComparison.Ordinal));
        Assert.Null(RZGameManager.Current!.VIM);
        game.Tap("MessageOk").RunUntil(() => game.InMenu);
        Assert.Equal(saved, storage.Read(Preferences.FileName));
        Assert.Equal("$777", game.TextOf("Funds"));
    }
}
