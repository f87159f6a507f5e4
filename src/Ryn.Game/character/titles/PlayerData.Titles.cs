namespace Ryn;

// The titles that the player holds.
public sealed partial class PlayerData
{
    public void AddTitle(string name, string des, ItemQuality quality)
    {
        if (GetTitle(name) is not null)
        {
            MessageHelper.ShowInfo("你已经获得了该称号！");
            return;
        }

        var title = new TitleData { Name = name, Description = des, Quality = quality };
        Titles.Add(title);
        var news = "获得称号：" + title.ColorName();
        MessageHelper.ShowInfo(news);
        MessageHelper.ShowConsole(news);
    }

    /// <summary>The name of the worn title; "" when none is worn.</summary>
    public string GetTitleEquip() => Titles.Find(title => title.IsEquip)?.Name ?? "";

    /// <summary>Nothing in the game calls it: what the worn title pays is looked up by <see cref="GetTitleEquip"/>.</summary>
    public bool IsTitleEquip(string name) => GetTitle(name) is { IsEquip: true };

    public TitleData? GetTitle(string name) => Titles.Find(title => title.Name == name);
}
