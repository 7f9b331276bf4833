/*
 * Tests that JSON text survives parsing and writing unchanged, and that malformed text parses to
 * null.
 */
using Turnout.Platform.Storage;

namespace Turnout.Tests.Platform.Storage;

public sealed class JsonTests
{
    [Fact]
    public void Values_keep_their_kind_their_order_and_every_digit()
    {
        // The first number is 2^53 + 1, which a double cannot hold, so whole numbers must be read
        // as long.
        const string text = """{"z":9007199254740993,"a":[0.30000000000000004,-1E-07,true,null],"\u706b":"\"\\\u000a"}""";

        var parsed = Assert.IsType<Dictionary<string, object?>>(Json.Parse(text));

        Assert.Equal(9007199254740993L, parsed["z"]);
        Assert.Equal([0.1 + 0.2, -1e-7, true, null], (List<object?>)parsed["a"]!);
        Assert.Equal("\"\\\n", parsed["火"]);
        Assert.Equal(text, Json.Write(parsed));
        // A float is written with its own shortest digits, and NaN, which JSON lacks, as null.
        Assert.Equal("[0.4,null]", Json.Write(new[] { 0.4f, float.NaN }));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\":1")]
    [InlineData("{} {}")]
    [InlineData("[\"\\ud800\"]")]
    public void Broken_text_gives_nothing(string text) => Assert.Null(Json.Parse(text));
}
