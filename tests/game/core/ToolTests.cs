/*
 * Checks the helpers in KVTools and the chunked list KVChunkList: lenient dictionary readers,
 * durations, the lasting clock, child search, encryption and projectile speed. Most tests call a
 * helper directly and compare its result. The clock and throw tests also need the base class,
 * which supplies the app with its windable clock and the physics scene with its boxes and crates.
 */
using Turnout.Game.Core;
using Turnout.Platform.Physics;
using Turnout.Tests.Platform.Physics;

namespace Turnout.Tests.Core;

public sealed class ToolTests : PhysicsYard
{
    /// <summary>
    /// Ints round halves to even (2.5 to 2, 3.5 to 4), and from the full double, as 2.5000001 gives
    /// 3 though its float is 2.5. The long 4294967301 is 2^32 + 5, so the int keeps 5. Reading a
    /// fraction as a long gives 0. Text comes back only from strings.
    /// </summary>
    [Theory]
    [InlineData(2.5, 2, 0L, 2.5f, false, null)]
    [InlineData(3.5f, 4, 0L, 3.5f, false, null)]
    [InlineData(4294967301L, 5, 4294967301L, 4294967301f, true, null)]
    [InlineData("12", 12, 12L, 12f, false, "12")]
    [InlineData(2.5000001, 3, 0L, 2.5f, false, null)]
    [InlineData("2.5", 2, 0L, 2.5f, false, "2.5")]
    [InlineData("1.5", 2, 0L, 1.5f, false, "1.5")]
    [InlineData("-7.75", -8, 0L, -7.75f, false, "-7.75")]
    [InlineData("TRUE", 0, 0L, 0f, true, "TRUE")]
    [InlineData(true, 0, 0L, 0f, true, null)]
    [InlineData(null, 0, 0L, 0f, false, null)]
    public void Readers_take_any_kind_of_value(object? value, int asInt, long asLong, float asFloat, bool asBool, string? asText)
    {
        Dictionary<string, object?> dict = new() { ["k"] = value };

        Assert.Equal(asInt, KVTools.GetDictInt("k", dict));
        Assert.Equal(asLong, KVTools.GetDictLong("k", dict));
        Assert.Equal(asFloat, KVTools.GetDictFloat("k", dict));
        Assert.Equal(asBool, KVTools.GetDictBool("k", dict));
        Assert.Equal(asText, KVTools.GetDictString("k", dict));
        // A missing key gives an empty string, while a key that holds null gives null.
        Assert.Equal("", KVTools.GetDictString("missing", dict));
    }

    /// <summary>
    /// 3661 is 3600 + 60 + 1, one of each unit, all in the singular; units at zero are left out, so
    /// 0 gives no text at all.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(59, "59 seconds")]
    [InlineData(3661, "1 hour 1 minute 1 second")]
    [InlineData(7200, "2 hours")]
    public void A_duration_names_only_the_units_it_has(int seconds, string text) =>
        Assert.Equal(text, KVTools.FormatTime(seconds));

    [Fact]
    public void The_lasting_clock_counts_from_its_epoch_and_never_before_it()
    {
        var clock = (WoundClock)App.Devices.WallClock;
        // Winding by the difference puts the clock 60.6 seconds past midnight, which reads as 61.
        clock.Wind(new DateTimeOffset(2017, 11, 1, 0, 1, 0, 600, TimeSpan.Zero) - clock.GetUtcNow());
        Assert.Equal(61, KVTools.Seconds());

        // A day back falls before the epoch, where the count stays at 0 instead of going negative.
        clock.Wind(TimeSpan.FromDays(-1));
        Assert.Equal(0, KVTools.Seconds());
    }

    [Fact]
    public void A_search_with_recursion_looks_under_each_child_before_its_next_sibling()
    {
        var root = new SceneObject("Root");
        var nested = root.AddChild("First").AddChild("Deep").AddChild("Wanted");
        var later = root.AddChild("Wanted");

        // The match three levels down wins over the root's own child, because the whole of First
        // is searched before its sibling.
        Assert.Same(nested.Transform, KVTools.FindChildTransform("Wanted", root.Transform, recursion: true));
        Assert.Same(later.Transform, KVTools.FindChildTransform("Wanted", root.Transform, recursion: false));
        Assert.Null(KVTools.FindChildTransform("Deep", root.Transform, recursion: false));
    }

    [Fact]
    public void Text_is_encrypted_for_its_password_and_salt_alone()
    {
        byte[] salt = KVTools.GetMD5("salt");
        string? secret = KVTools.Encrypt("Funds 500", "t7ABC", salt);

        Assert.Equal("Funds 500", KVTools.Decrypt(secret!, "t7ABC", salt));
        Assert.Null(KVTools.Decrypt(secret!, "t7ABD", salt));
        Assert.Null(KVTools.Decrypt("not Base64", "t7ABC", salt));
        // Seven bytes of salt are refused with null, as are a wrong password and text that is not
        // Base64; none of them throws.
        Assert.Null(KVTools.Encrypt("Funds 500", "t7ABC", salt[..7]));
    }

    [Fact]
    public void A_throw_lands_on_its_target_through_a_wall_it_ignores()
    {
        var target = new Vector3(6, 2, 8);
        var crate = Crate(Vector3.Zero, KVTools.GetProjectileSpeed(target, Vector3.Zero, angle: 45), falls: true);
        var wall = Box("wall", new(0, 0, 4), new(40, 40, 1)).Require<Collider>();
        // The wall stands at z = 4, halfway to the target, so this has to be set before the throw
        // is run.
        KVTools.IgnoreCollision(crate.Owner, wall, ignore: true, recursive: false);

        // Speed along z is taken as constant in flight, so distance over speed gives the landing
        // time.
        Run(target.Z / crate.Velocity.Z);

        Assert.InRange(Vector3.Distance(target, crate.Transform.Position), 0, 0.5f);
    }

    [Fact]
    public void A_full_chunk_list_gives_up_the_chunk_that_was_used_longest_ago()
    {
        var list = new KVChunkList<string>(maxChunks: 2, chunkSize: 2) { [1] = "a", [2] = "b", [3] = "c" };
        // These reads also count as use. With two indexes to a chunk, 1 is in the first chunk and
        // 2 and 3 in the second. GetMinIndex runs last and reaches index 1, so the second chunk
        // becomes the one used longest ago.
        Assert.Equal((3, 1), (list.GetMaxIndex(2), list.GetMinIndex(2)));

        // Index 8 needs a third chunk where two are allowed, so 2 and 3 are dropped and 1 stays.
        // Index 9 shares the new chunk but was never set, so it reads as null.
        list[8] = "d";

        Assert.Equal<string?>(["a", null, "d", null], [list[1], list[2], list[8], list[9]]);
    }
}
