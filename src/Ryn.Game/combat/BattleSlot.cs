namespace Ryn;

/// <summary>Only one battle is set up at a time; its settlement frees the slot.</summary>
public static class BattleSlot
{
    /// <summary>Whether <see cref="TryTake"/> would go through now, asked without a word to the player.</summary>
    public static bool CanTake(int tp) => GameData.BattleType == BattleTypeEnum.NULL && MyHelper.CheckTp(tp, show: false);

    /// <summary>Pays for a battle and claims the slot. A taken slot refuses in silence, missing stamina with its alert.</summary>
    public static bool TryTake(BattleTypeEnum type, int tp)
    {
        if (GameData.BattleType != BattleTypeEnum.NULL || !MyHelper.CheckTp(tp))
            return false;
        MyHelper.AddTp(-tp);
        GameData.BattleType = type;
        return true;
    }
}
