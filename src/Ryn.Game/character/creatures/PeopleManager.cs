namespace Ryn;

/// <summary>Finds the people of the world. A miss goes to the debug log.</summary>
public sealed partial class PeopleManager : Singleton<PeopleManager>
{
    public static Npc? GetSceneNpc(string name)
    {
        if (!GameData.playerData.SceneNpc.TryGetValue(name, out var person))
            MyDebug.Log(ErrorCode.NotFindItem + name);
        return person;
    }

    public static Npc? GetSceneNpc(int id)
    {
        var person = GameData.playerData.SceneNpc.Values.FirstOrDefault(npc => npc.Id == id);
        if (person is null)
            MyDebug.Log(ErrorCode.NotFindId + id);
        return person;
    }
}
