/*
 * Tests preferences, the file store and resources against a real temporary folder, which is made
 * for each test and deleted after it. Start runs a game on that folder, so a test can plant files
 * before the game reads them and inspect what it leaves behind. Several tests turn on the ".draft"
 * file through which a write goes before it replaces the old content.
 */
using Turnout.Platform.Storage;

namespace Turnout.Tests.Platform.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("turnout-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Preferences_and_files_outlast_the_run_and_keep_apart()
    {
        using var game = Start();
        game.App.Preferences.Set("name", "消防");
        game.App.Preferences.Set("count", -3);
        game.App.Files.Write("tile.jpg", [1, 2]);
        game.App.Files.Write("old.jpg", [3]);
        game.App.Files.Delete("old.jpg");
        // Nothing is flushed by hand here: closing has to write the preferences.
        game.App.Close();

        using var next = game.Restart();
        Assert.Equal("消防", next.App.Preferences.GetString("name"));
        Assert.Equal(-3, next.App.Preferences.GetInt("count"));
        // A value of another kind counts as missing, so the text under "name" yields the fallback.
        Assert.Equal(7, next.App.Preferences.GetInt("name", fallback: 7));
        Assert.Equal(["tile.jpg"], next.App.Files.List());
        Assert.Equal([1, 2], next.App.Files.Read("tile.jpg"));
        Assert.Null(next.App.Files.Read("old.jpg"));
    }

    [Fact]
    public void Every_unreadable_preferences_file_is_moved_aside_and_kept()
    {
        // Text cut short, no text at all, and valid JSON that is not an object.
        string[] wrecks = ["{\"save\":\"abc", "", "[1]"];
        foreach (string wreck in wrecks)
        {
            File.WriteAllText(PathOf(Preferences.FileName), wreck);
            using var game = Start();
            game.App.Preferences.Set("count", 1);
            Assert.True(game.App.Preferences.Flush());
        }

        // Sorted by name, the copies must come out in the order they were made, so each needs a
        // name of its own that sorts after the earlier ones.
        Assert.Equal(wrecks, Directory.GetFiles(_folder, "*unreadable*").Order().Select(File.ReadAllText));
        Assert.Equal("{\"count\":1}", File.ReadAllText(PathOf(Preferences.FileName)));
    }

    [Fact]
    public void A_failed_write_is_logged_keeps_the_old_file_and_is_made_up_for_later()
    {
        File.WriteAllText(PathOf(Preferences.FileName), "{\"count\":1}");
        using var game = Start();
        // A folder with the draft's name makes the write fail before the real file is touched.
        var obstacle = Directory.CreateDirectory(PathOf(Preferences.FileName + ".draft"));
        game.App.Preferences.Set("count", 2);

        Assert.False(game.App.Preferences.Flush());
        Assert.True(game.Logged("Could not write preferences.json"));
        Assert.Equal("{\"count\":1}", File.ReadAllText(PathOf(Preferences.FileName)));

        obstacle.Delete();
        // No value is set again: the failed flush must have left the change pending.
        Assert.True(game.App.Preferences.Flush());
        Assert.Equal("{\"count\":2}", File.ReadAllText(PathOf(Preferences.FileName)));
    }

    [Fact]
    public void A_write_cut_short_leaves_the_old_content_and_its_remains_are_cleared_by_the_next()
    {
        Directory.CreateDirectory(PathOf("files"));
        File.WriteAllText(PathOf(Preferences.FileName), "{\"count\":1}");
        File.WriteAllBytes(PathOf("files/tile.jpg"), [1]);
        // What a kill in the middle of replacing them leaves behind.
        File.WriteAllText(PathOf(Preferences.FileName + ".draft"), "{\"cou");
        File.WriteAllBytes(PathOf("files/tile.jpg.draft"), [2]);

        using var game = Start();
        Assert.Equal(1, game.App.Preferences.GetInt("count"));
        Assert.Equal([1], game.App.Files.Read("tile.jpg"));
        // The draft left over is not listed as a stored file.
        Assert.Equal(["tile.jpg"], game.App.Files.List());

        game.App.Preferences.Set("count", 2);
        Assert.True(game.App.Preferences.Flush() && game.App.Files.Write("tile.jpg", [3]));
        // Only the two real files may remain, since each new write uses up the old draft of the
        // same name.
        Assert.Equal(["files/tile.jpg", Preferences.FileName], Directory.GetFiles(_folder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(_folder, path)).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void No_name_leads_out_of_the_file_store_or_the_resources()
    {
        Directory.CreateDirectory(PathOf("Assets/Maps"));
        File.WriteAllText(PathOf("Assets/Maps/town.rz"), "streets");
        // This file exists, so a null below means that the name was refused, not that nothing was
        // there.
        File.WriteAllText(PathOf("private.txt"), "private");
        var resources = Resources.InFolder(PathOf("Assets"));
        using var game = Start();

        // A resource is found by its bare name, in any case, with or without extension or folder.
        Assert.All(["town", "TOWN.rz", "Maps/town"], name => Assert.Equal("streets", resources.Text(name)));
        Assert.Equal("lanes", resources.With("town", "lanes").Text("Maps/town.rz"));
        Assert.Null(resources.Text("../private.txt"));
        Assert.False(game.App.Files.Write("../private.txt", [0]));
        Assert.Null(game.App.Files.Read(PathOf("private.txt")));
    }

    private string PathOf(string name) => Path.Combine(_folder, name);

    private Playthrough Start() => new(new Devices { Storage = new FolderStorage(_folder) }, scenes: []);
}
