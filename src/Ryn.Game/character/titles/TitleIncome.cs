namespace Ryn;

/// <summary>What a title pays for each minute that it is worn: money and experience in the game, and experience while away.</summary>
public sealed record TitleIncome(int Money = 0, int Exp = 0, int ExpAway = 0)
{
    public string Effect => $"在线一分钟获得{Gains}" + (ExpAway > 0 ? $"，离线一分钟获得{ExpAway}经验" : "");

    private string Gains => Exp == 0 ? $"{Money}金钱" : Money == 0 ? $"{Exp}经验" : $"{Money}金钱，{Exp}经验";

    /// <summary>Null for a title that is an honour only.</summary>
    public static TitleIncome? Of(string title) => title switch
    {
        "富甲一方" => new(Money: 500),
        "商业巨鳄" => new(Money: 600),
        "富可敌国" => new(Money: 1000),
        "澜汀强者" => new(Exp: 1000, ExpAway: 500),
        "澜汀宗师" => new(Exp: 1200, ExpAway: 600),
        "岁月如歌" => new(Money: 1000, Exp: 1000),
        _ => null,
    };

    public static void PayMinute(string title)
    {
        if (Of(title) is not { } income)
            return;
        MessageHelper.ShowConsole($"触发称号：{title}效果，获得{income.Gains}");
        MyHelper.AddMoney(income.Money, false);
        MyHelper.AddExp(income.Exp, false);
    }
}
