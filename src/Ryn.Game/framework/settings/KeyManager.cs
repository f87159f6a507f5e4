namespace Ryn;

/// <summary>Tells whether all keys of a named binding were pressed, or released, in this frame.</summary>
public static class KeyManager
{
    /// <summary>Nothing in the game asks it: the one binding that is read, the debug log's, acts when its keys come up.</summary>
    public static bool GetMyKeyDown(string name) => AllKeys(name, Keyboard.WentDown);

    public static bool GetMyKeyUp(string name) => AllKeys(name, Keyboard.CameUp);

    private static bool AllKeys(string name, Predicate<Key> test)
    {
        // Asked every frame, so it allocates nothing.
        foreach (var binding in GameData.internalData.Keys)
            if (binding.Name == name)
                return binding.Key.TrueForAll(test);
        MyDebug.Log("没有找到键：" + name);
        return false;
    }
}
