namespace Ryn;

/// <summary>Shows that code outside the scene can reach a component by its node's name.</summary>
public static class PlainClassTest
{
    public static void Test() => Stage.Root.Find(DeveloperPanel.NodeName)!.Get<TestComponent>().Test("Hello World!");
}
