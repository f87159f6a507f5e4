namespace Ryn;

/// <summary>Tells whether all keys of a named binding were pressed, or released, in this frame.</summary>
public static class KeyManager
{
    public static bool GetMyKeyDown(string name) => AllKeys(name, Keyboard.WentDown);

    public static bool GetMyKeyUp(string name) => AllKeys(name, Keyboard.CameUp);

    private static bool AllKeys(string name, Predicate<Key> test)
    {
        if (GameData.internalData.Keys.Find(keys => keys.Name == name) is { } binding)
            return binding.Key.TrueForAll(test);
        MyDebug.Log("没有找到键：" + name);
        return false;
    }
}
