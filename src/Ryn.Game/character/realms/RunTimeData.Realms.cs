namespace Ryn;

// Climbing the ladder of perception realms.
public sealed partial class RunTimeData
{
    public const int MaxPerceptionLevel = 116;

    /// <summary>The points for the step from <paramref name="level"/> to the next. Wider arithmetic than float would shift the values.</summary>
    public static int PNeed(int level)
    {
        float b = level + 2;
        var damping = b * b / 50 / 50000 + 6;
        return (int)MathF.Round(MathF.Pow(level + 1, 0.98f) * 400 * b * (level + 3) / damping + (level + 1) * 100);
    }

    public static int GetPerceptionNeed(int a) => PNeed(a);

    public bool CheckPerception(bool show)
    {
        var enough = PerceptionPoint >= PNeed(PerceptionLevel);
        if (!enough && show)
            MessageHelper.ShowAlert("感悟不足！");
        return enough;
    }

    /// <summary>Whether the ladder has another step; at its top the player is told so.</summary>
    public bool CheckNextRealm()
    {
        if (PerceptionLevel >= MaxPerceptionLevel)
            MessageHelper.ShowInfo("已达到最高境界！");
        return PerceptionLevel < MaxPerceptionLevel;
    }

    public void UpPerception()
    {
        if (!CheckNextRealm())
            return;
        var need = PNeed(PerceptionLevel);
        if (PerceptionPoint < need)
        {
            MessageHelper.ShowInfo($"感悟不足，升级需要{need}点感悟");
            return;
        }

        PerceptionPoint -= need;
        PerceptionLevel++;
        var player = GameData.playerData;
        var vigour = 10 * Math.Clamp(PerceptionLevel / 5, 1, 999);
        player.Hit += 0.001f;
        player.Crit += 0.0008f;
        player.Dodge += 0.0007f;
        player.CritDemage += 0.004f;
        player.MaxHp += vigour;
        player.MaxMp += vigour;
        player.Speed += 1;
        PerceptionMin += Rng.Range(5, 7);
        PerceptionMax += Rng.Range(9, 11);
        MessageHelper.ShowInfo("感悟境界提升成功，人物属性提高了！");
        MessageHelper.ShowConsole("突破到了" + PlayerData.GetPerception(PerceptionLevel));
        UICharacterBar.AnnouncePower();
    }
}
