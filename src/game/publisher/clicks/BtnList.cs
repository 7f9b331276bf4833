namespace Turnout.Game.Publisher;

/// <summary>The names of the controls that share one <see cref="ADType"/>. Names are matched whole and by case.</summary>
public sealed class BtnList(ADType type)
{
    private readonly List<string> 按钮列表 = [];

    public ADType adType => type;

    public string name => type.ToString();

    public bool Contains(string control) => 按钮列表.Contains(control);

    public void Add(string control) => 按钮列表.Add(control);

    public void Remove(string control) => 按钮列表.Remove(control);
}
