namespace Ryn;

/// <summary>What <see cref="PlainClassTest"/> calls: it repeats the words in a toast and in the developers' log.</summary>
public sealed class TestComponent : Component
{
    public void Test(string words)
    {
        Log.Info($"{Node.Name}: {words}");
        MessageHelper.ShowInfo(words);
    }
}
