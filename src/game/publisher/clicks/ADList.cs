/*
 * Builds one BtnList for each ADType and fills them from the JSON resource. Without the resource,
 * or when its JSON is not an object, the lists stay empty and the switches keep their defaults.
 * ShowADManager looks names up here on each click and edits the same lists in memory.
 */
using Turnout.Game.Core;
using Turnout.Platform.Storage;

namespace Turnout.Game.Publisher;

/// <summary>Which control asks for which advertisement, read once from Assets/btnManager.json. Changes are not saved.</summary>
public sealed class ADList
{
    private const string ResourceName = "btnManager";

    private static readonly PerApp<ADList> Loaded = new(Load);

    public static ADList Current => Loaded.Value;

    public bool 关闭Log { get; private set; }

    public bool 打印按钮名字 { get; private set; } = true;

    public bool 接口Log { get; private set; }

    public IReadOnlyList<BtnList> 按钮列表 { get; } = [.. Enum.GetValues<ADType>().Select(type => new BtnList(type))];

    /// <summary>
    /// The enum value serves as the index, which holds while ADType counts up from 0 without gaps.
    /// </summary>
    public BtnList this[ADType type] => 按钮列表[(int)type];

    private static ADList Load()
    {
        var lists = new ADList();
        if (App.Current.Resources.Text(ResourceName) is not { } text)
            return lists;

        if (Json.Parse(text) is Dictionary<string, object?> file)
            lists.Read(file);
        else
            App.Current.Log.Warning($"{ResourceName}: expected one JSON object.");
        return lists;
    }

    private void Read(Dictionary<string, object?> file)
    {
        关闭Log = file.GetValueOrDefault(nameof(关闭Log)) is true;
        // On unless the file says false, so a missing entry leaves it on; the other two switches
        // need an explicit true.
        打印按钮名字 = file.GetValueOrDefault(nameof(打印按钮名字)) is not false;
        接口Log = file.GetValueOrDefault(nameof(接口Log)) is true;
        var named = KVTools.GetDictObject(nameof(按钮列表), file);
        foreach (var list in 按钮列表)
        {
            // A missing list, or a value that is no list, counts as empty, and entries that are
            // not strings are skipped.
            foreach (var control in (named?.GetValueOrDefault(list.name) as List<object?> ?? []).OfType<string>())
                list.Add(control);
        }
    }
}
