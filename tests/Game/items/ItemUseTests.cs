/*
 * Exercises using items from the bag: what a use gives, how many units it takes, and when the gain
 * arrives. Tests put made-up items in the bag through Hold or Define, use them with ActionUse or
 * ActionUseAll, then read the player, the counters or the messages. Bags pay after a delay, so
 * their tests run the game 1.2 seconds before checking, with the random draws fixed beforehand.
 */
namespace Ryn.Tests;

public sealed class ItemUseTests : ItemTest
{
    /// <summary>
    /// An amount of 0.3 is a share of MaxHp, so 100 + 0.3 * 400 = 220, while 50 is a flat amount
    /// per unit, so 100 + 3 * 50 = 250.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1, 220)]
    [InlineData(50, 3, 250)]
    public void A_potion_restores_a_share_or_an_amount(float amount, int units, float hp)
    {
        var potion = Hold(5, ItemEffect.RestoreHp, amount);
        Player.MaxHp = 400;
        Player.Hp = 100;

        potion.ActionUseAll(units);

        Assert.Equal((hp, 5 - units), (MathF.Round(Player.Hp), ItemMgr.GetItemNum(potion.Id)));
    }

    /// <summary>
    /// Five units are asked for in every row. The effect alone does not decide the cost: a MoneyBag
    /// of amount 1 takes one unit, but of amount 2 takes all five.
    /// </summary>
    [Theory]
    [InlineData(ItemEffect.Title, 0, 4)]
    [InlineData(ItemEffect.WeaponBox, 0, 4)]
    [InlineData(ItemEffect.GemBag, 2, 4)]
    [InlineData(ItemEffect.MoneyBag, 1, 4)]
    [InlineData(ItemEffect.BattleSpeed, 2, 4)]
    [InlineData(ItemEffect.MoneyBag, 2, 0)]
    [InlineData(ItemEffect.ItemRoom, 5, 0)]
    public void What_happens_once_costs_one_unit(string effect, float amount, int left)
    {
        var item = Hold(5, effect, amount);

        item.ActionUseAll(5);

        Assert.Equal(left, ItemMgr.GetItemNum(item.Id));
    }

    [Fact]
    public void A_book_is_used_up_only_by_teaching()
    {
        var skill = new SkillData { Id = 299, Name = "扫堂腿法" };
        GameData.internalData.Skills.Add(skill);
        // The manual carries the skill's own name, which is what ties the two together here, as
        // the effect's amount stays 0.
        var manual = Define(skill.Name, effect: ItemEffect.LearnSkill);
        var novel = Hold(1, ItemEffect.Read);
        manual.ItemType = novel.ItemType = ItemType.BOOK;
        ItemMgr.AddItem(manual.Id, 3);

        manual.ActionUseAll(3);
        novel.ActionUse();

        Assert.Contains(Player.Skills, known => known.Id == skill.Id);
        Assert.Equal((2, 1), (ItemMgr.GetItemNum(manual.Id), ItemMgr.GetItemNum(novel.Id)));
    }

    [Fact]
    public void Bags_opened_in_the_same_second_each_pay_their_own()
    {
        // The foods come from CanAutoConsume, so AutoUseItem is turned off to keep the granted
        // ones in the bag for counting.
        var foods = ItemMgr.CanAutoConsume.Take(10).Select(name => Define(name)).ToList();
        (GameData.sysData.AutoUseItem, GameData.RTData.Money, game.Draws.Always) = (false, 0, 0.999);

        Hold(30, ItemEffect.FoodBag, 1).ActionUseAll(30);
        Hold(4, ItemEffect.MoneyBag, 2).ActionUseAll(4);
        Hold(1, ItemEffect.MoneyBag, 3).ActionUse();
        Hold(1, ItemEffect.GemBag, 1).ActionUse();
        // The units are gone at once, before anything is paid out.
        Assert.Empty(Player.ItemBack.Slots);
        game.Run(1.2f);

        // Thirty bags make three whole tens, and each ten gives two of every food, hence 6.
        Assert.All(foods, food => Assert.Equal(6, ItemMgr.GetItemNum(food.Id)));
        Assert.Equal((4 * 150 + 300, 3), (GameData.RTData.Money, ItemMgr.GetItemNum("5级防御宝石")));
    }

    [Theory]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(19)]
    [InlineData(20)]
    [InlineData(29)]
    [InlineData(30)]
    public void Many_food_bags_share_their_whole_tens_and_draw_the_rest_one_by_one(int bags)
    {
        var foods = ItemMgr.CanAutoConsume.Take(10).Select(name => Define(name)).ToList();
        GameData.sysData.AutoUseItem = false;
        // Below 20 every bag is drawn singly, so 19 means 19 draws; 29 means two tens and 9 draws.
        var (tens, drawn) = bags < 20 ? (0, bags) : (bags / 10, bags % 10);
        // Steps of 7 modulo 10 visit foods 0, 7, 4, 1 and so on, so ten draws in a row differ and
        // a wrong order shows.
        var picks = Enumerable.Range(0, drawn).Select(draw => foods[draw * 7 % 10]).ToList();
        // Each draw sits mid-way in its food's tenth, for example 0.75 for index 7, away from
        // rounding at the edges.
        game.Draws.Queue(picks.Select(food => (foods.IndexOf(food) + 0.5) / 10));
        Hold(bags, ItemEffect.FoodBag, 1).ActionUseAll(bags);
        game.Messages.Clear();

        game.Run(1.2f);

        // Two of each food for every whole ten, in the list's order, then two of a drawn food for each bag left over.
        var grants = (tens > 0 ? foods.Select(food => (food, 2 * tens)) : []).Concat(picks.Select(food => (food, 2)));
        Assert.Equal(grants.Select(grant => $"获得物品：{grant.food.Name}*{grant.Item2}"), game.Messages);
        Assert.Equal(0, game.Draws.Queued);
        Assert.Equal(2 * bags, foods.Sum(food => ItemMgr.GetItemNum(food.Id)));
    }

    [Theory]
    [InlineData(3, 4, 400)]
    [InlineData(2, 4, 400)]
    public void Several_purses_replace_the_first_handful_with_one_for_each(float tier, int bags, long money)
    {
        (GameData.sysData.AutoUseItem, GameData.RTData.Money) = (false, 0);
        var purse = Hold(bags, ItemEffect.MoneyBag, tier);
        purse.ActionUseAll(bags);

        // The purse's own handful takes the first draw, at the top of its range; the handful for each of several takes the second.
        game.Draws.Queue(1, 0.5);
        game.Run(1.2f);

        // Four purses at 100 each make 400; had the first handful been kept as well, the sum would
        // be higher.
        Assert.Equal(money, GameData.RTData.Money);
    }

    [Theory]
    [InlineData(5, 40, "醉酒状态+5层")]
    [InlineData(-50, 0, "醉酒状态-50层")]
    public void A_state_keeps_within_its_layers(int layers, int expected, string toast)
    {
        Player.States = [new("醉酒", 38)];

        ItemBase.AddState("醉酒", layers, rate: 1);

        // 38 + 5 stops at 40 and 38 - 50 stops at 0, yet the toast tells the change asked for, not
        // the one applied.
        Assert.Equal((expected, toast), (Player.States[0].To, Assert.Single(game.Messages)));
    }
}
