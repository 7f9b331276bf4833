namespace Turnout.Platform.UI;

/// <summary>Lines its children up from its origin to the right, at even steps.</summary>
public sealed class Row : Component
{
    public float Step { get; set; }

    public void Arrange()
    {
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.LocalPosition = new(i * Step, 0, 0);
    }

    public void Clear()
    {
        while (Owner.Children is [.., var last])
            last.DestroyNow();
    }
}
