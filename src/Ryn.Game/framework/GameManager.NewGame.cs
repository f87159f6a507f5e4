/*
 * Builds the starting state of a character without a save, once the tables are loaded. The first
 * preset becomes the current player, takes its identity from the chosen character and is stocked
 * with people, hatch slots, gear and a pet egg. Only then is the first scene loaded and the start
 * event sent, so its listeners find a stocked player.
 */
namespace Ryn;

// What a character without a save starts with.
public sealed partial class GameManager
{
    /// <summary>The player's id is the portrait's number above this one.</summary>
    public const int FirstPlayerId = 9990;

    public const int HatchSlots = 24;

    private const int OpenHatchSlots = 3;
    private const int FirstHour = 7;

    private static readonly string[] StarterPieces = ["新手小刀", "新手头巾", "新手手套", "新手衣", "新手裤", "新手鞋"];

    private void NewGame()
    {
        var player = GameData.playerData = GameData.internalData.PlayerPreset[0];
        // Icon 3 gives id 9993; LoadNpcIcon treats ids from 9990 up as players and so shows
        // picture AAA9993.
        player.Id = GameData.MyCharacter.IconId + FirstPlayerId;
        App.Settings.SetInt(PlayerIdKey, player.Id);
        player.Name = GameData.MyCharacter.Name;
        player.GoodsTime = GameData.NowTime;
        foreach (var shop in GameData.internalData.Trades)
            TradeData.Of(shop.Name);
        foreach (var template in GameData.internalData.Npcs)
            player.SceneNpc.Add(template.Name, PeopleManager.RandomNpc(template.Name, 1));
        // Slots 0 to 2 start unlocked, the other 21 locked.
        for (var slot = 0; slot < HatchSlots; slot++)
            player.Hatchs.Add(new HatchData { IsUnlocked = slot < OpenHatchSlots });
        foreach (var name in StarterPieces)
            ItemMgr.AddEquip(ItemMgr.GenerateEquip(name, ItemQuality.NORMAL, new MakerData { Name = "新手套" }), false);
        ItemMgr.AddItem("随机宠物蛋·初级", show: false);
        MyHelper.AddHour(FirstHour);
        MapManager.LoadSceneByName(MapManager.FirstScene);
        hasPlayer = true;
        DialogManager.StartConversation(DialogManager.Opening);
        GameStart();
        player.RefreshAll();
    }
}
