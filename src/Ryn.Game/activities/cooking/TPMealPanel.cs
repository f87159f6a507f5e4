/*
 * Serves a fixed portion of food per meal and shows for each whether it can be claimed. Layout
 * builds the cards, and Card fills in the buttons and state badges that the other methods rely on.
 * OnStart ties each button to the index of its meal, OnFrame redraws the badges from the game
 * clock and the stored flags, and GetTp tests both again before it hands the food out. Meals,
 * badges and buttons share one order, so they must be changed together.
 */
namespace Ryn;

/// <summary>Three free meals a day, each served only during its own hours.</summary>
public sealed class TPMealPanel : UIBase
{
    private const string Food = "牛奶";
    private const int Portion = 10;
    private const int Claimed = -1;

    private static readonly Meal[] Meals =
    [
        new("早膳", NumIndex.FirstMeal, 7, 10), new("午膳", NumIndex.SecondMeal, 11, 15), new("晚膳", NumIndex.ThirdMeal, 18, 23),
    ];

    private readonly Text[] states = new Text[Meals.Length];
    private Button get0Btn = null!, get1Btn = null!, get2Btn = null!;

    public void GetTp(int id)
    {
        // Meal is a class, so an index outside the table gives null and ends here.
        if (Meals.ElementAtOrDefault(id) is not { } meal)
            return;
        if (meal.IsClaimed)
            MessageHelper.ShowInfo("你已经领取过该时段的奖励了！");
        else if (!meal.IsServed)
            MessageHelper.ShowInfo("不在领取时间！");
        else if (ItemMgr.CheckRoom(Food, Portion))
        {
            // Reached only when the bag has room, so a full bag leaves the meal to be claimed
            // later in its hours.
            GameData.RTData.ManyNum[meal.Flag] = Claimed;
            ItemMgr.AddItem(Food, Portion);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (id, button) in new[] { get0Btn, get1Btn, get2Btn }.Index())
            button.Clicked += () => GetTp(id);
    }

    protected override void OnFrame()
    {
        foreach (var (meal, state) in Meals.Zip(states))
        {
            (state.Value, state.Color) = meal switch
            {
                { IsClaimed: true } => ("已用过", Palette.Gold),
                { IsServed: true } => ("正在开饭", Palette.Jade),
                _ => (GameData.NowTime.Hour < meal.Opens ? "还没开饭" : "已收摊", Palette.Faint),
            };
            state.Node.Parent!.Mark(meal is { IsClaimed: false, IsServed: true });
        }
    }

    [Template("Prefabs/TPMealPanel")]
    private static Node Layout() => Kit.Dialog<TPMealPanel>("用膳", 700, panel =>
    [
        Kit.Banner("village", 110, Kit.Heading("天大的事，吃完再说", 30, Palette.Paper).At(Anchor.Left)),
        Kit.Row(panel.Card(0, out panel.get0Btn), panel.Card(1, out panel.get1Btn), panel.Card(2, out panel.get2Btn)).Gap(12),
        Kit.Note("一日三餐，每餐可领一次，过时不候。").Centered(),
    ]);

    private Node Card(int id, out Button claim)
    {
        var (meal, food) = (Meals[id], ItemMgr.GetItem(Food)!);
        return Kit.Card(
            Kit.Heading(meal.Name),
            Kit.Label($"{meal.Opens}:00 - {meal.Closes}:00", Palette.Faint),
            Kit.Tile(food, 80),
            Kit.Label($"{food.ColorName()}*{Portion}"),
            Kit.Badge(out states[id]),
            Kit.Button("领取").Width(130).Out(out claim)).AlignItems(Align.Center).FillWidth();
    }

    /// <param name="Flag">The <see cref="NumIndex"/> of today's claim.</param>
    private sealed record Meal(string Name, int Flag, int Opens, int Closes)
    {
        public bool IsClaimed => GameData.RTData.ManyNum[Flag] < 0;

        /// <summary>
        /// The closing hour is no longer served: with 11 and 15, lunch runs from 11:00 to 14:59.
        /// </summary>
        public bool IsServed => GameData.NowTime.Hour >= Opens && GameData.NowTime.Hour < Closes;
    }
}
