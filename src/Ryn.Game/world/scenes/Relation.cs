namespace Ryn;

/// <summary>The word for how the player stands with someone of a scene, read alike on their row and in the talk box.</summary>
public static class Relation
{
    /// <summary>An enemy reads hatred whatever its affection, for it is there to be fought; anyone else reads their affection.</summary>
    public static string Of(Npc person, bool isEnemy) => isEnemy ? StringHelper.RedStr("仇恨") : person.GetFeelingName();
}
