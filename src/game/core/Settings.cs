using Turnout.Platform.Storage;

namespace Turnout.Game.Core;

/// <summary>What differs from one edition of the game to the next, read from Assets/settings.json.</summary>
public sealed class Settings
{
    private const string FileName = "settings.json";

    private static readonly PerApp<Settings> Loaded = new(() => new Settings(App.Current.Resources.Text(FileName)));

    private readonly Dictionary<string, object?> _values;

    private Settings(string? json)
    {
        _values = Json.Parse(json) as Dictionary<string, object?>
            ?? throw new InvalidDataException($"{FileName}: expected one JSON object.");
        DigestConstant = Required("digestConstant");
        Offset = Required("offset");
    }

    public static Settings Current => Loaded.Value;

    /// <summary>Two characters in the save's password and the server digests. Changing them locks out every save.</summary>
    public string DigestConstant { get; }

    /// <summary>Nine characters around the text of every server digest.</summary>
    public string Offset { get; }

    public string ServerUrl => Optional("serverUrl");

    public string GooglePlayLink => Optional("googlePlayLink");

    public string AmazonStoreLink => Optional("amazonStoreLink");

    public string SocialAppLink => Optional("socialAppLink");

    public string SocialWebLink => Optional("socialWebLink");

    public string MailboxSuffix => Optional("mailboxSuffix");

    /// <summary>The customer-service mailbox, without its suffix; empty when the channel has none.</summary>
    public string ChannelMailbox => Optional("channelMailbox");

    /// <summary>The link behind the privacy-policy button; empty hides the button.</summary>
    public string ChannelPolicy => Optional("channelPolicy");

    /// <summary>The link behind the more-games button; empty hides the button.</summary>
    public string ChannelMoreGames => Optional("channelMoreGames");

    private string Optional(string key) => KVTools.GetDictString(key, _values) ?? "";

    private string Required(string key) => Optional(key) is { Length: > 0 } text
        ? text
        : throw new InvalidDataException($"{FileName}: expected a text under \"{key}\".");
}
