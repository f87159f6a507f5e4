namespace Ryn;

/// <summary>The title screen's way to the test scripts, hidden from all but the developer account.</summary>
public static class DeveloperPanel
{
    public const string NodeName = "DeveloperPanel";

    public static bool IsFor(string account) => account != "" && account == App.Config("DeveloperAccount");

    public static Node Layout() => Kit.Card(
            Kit.Heading("开发者面板", size: 22),
            Opener("铜钱飞行", "CoinFlyTest"),
            Opener("角色预览", "CharacterViewer"),
            Kit.Button("组件调用", PlainClassTest.Test))
        .Width(190).Named(NodeName).With(new TestComponent()).Inactive();

    private static Node Opener(string caption, string template) => Kit.Button(caption).With(new TemplateOpener { Panel = template });
}
