/*
 * Fills one area's boards by logging in as seven rivals, each on a device of its own, and
 * publishing a level and a piece of equipment for each. The first device then returns and
 * publishes its own before the board opens.
 */
namespace Ryn.Lab;

/// <summary>The boards of an area with a few players in it.</summary>
internal static class RankShots
{
    private static readonly string[] Rivals = ["独孤求饱", "燕小七", "一剑霜寒", "柳如烟", "扫地的", "不吃香菜", "陆三更"];

    [Shot("rank-level")]
    private static void Level(GameHarness game)
    {
        game.EnterGame();
        foreach (var (index, name) in Rivals.Index())
        {
            game.SwitchDevice(name);
            game.EnterGame("rival" + index, name);
            // Rivals run from 58 down to 16 in steps of 7, so the player's 40 comes fourth, after
            // 58, 51 and 44.
            Publish(game, level: 58 - 7 * index, index);
        }

        game.SwitchDevice(GameHarness.FirstDevice);
        game.Continue();
        Publish(game, level: 40, Rivals.Length);
        GameManager.Open<UIRank>("RankPanel");
        game.Settle();
    }

    [Shot("rank-equip")]
    private static void Equip(GameHarness game)
    {
        Level(game);
        game.Click("装备榜");
        game.Settle();
    }

    private static void Publish(GameHarness game, int level, int index)
    {
        var templates = GameData.internalData.Equips;
        // Both choices wrap around: index 5 gets PERFECT again, and 7 gets two grades lower.
        var piece = ItemMgr.GenerateEquip(templates[index * 11 % templates.Count].Id, ItemQuality.PERFECT - index % 5, MyHelper.NowMaker());
        piece.Upgrade = level / 4;
        GameData.playerData.Level = level;
        (GameData.MyCharacter.ShowEquip, GameData.MyCharacter.ShowEquipScore) = (JsonCodec.Write(piece), piece.Score);
        PHPMgr.UpdateCharacter(show: false, haveEquip: true);
        game.Settle();
    }
}
