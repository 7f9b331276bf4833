namespace Turnout.Game.Publisher;

/// <summary>Names on the test panel the object that has brought up an advertisement.</summary>
public static class ADTools
{
    private const string Unknown = "UnKnowObject";

    private static readonly PerApp<List<string>> Pressed = new(() => []);

    /// <summary>The objects that are not reported until their press has finished.</summary>
    public static List<string> pressedBtnName => Pressed.Value;

    public static void InitTools() => pressedBtnName.Clear();

    public static void PressButton(string _name = Unknown)
    {
        if (!pressedBtnName.Contains(_name))
            NativeTestManager.ShowTestNative("触发弹窗的对象名称为：" + _name);
    }

    public static void PressButtonFinish(string _name = Unknown) => pressedBtnName.Remove(_name);
}
