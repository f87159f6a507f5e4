namespace Ryn;

// What a character without a save starts with.
public sealed partial class GameManager
{
    private const int FirstPlayerId = 9990;
    private const int HatchSlots = 24;
    private const int OpenHatchSlots = 3;
    private const int FirstHour = 7;

    private void NewGame()
    {
        var player = GameData.playerData = GameData.internalData.PlayerPreset[0];
        player.Id = GameData.MyCharacter.IconId + FirstPlayerId;
        App.Settings.SetInt(PlayerIdKey, player.Id);
        player.Name = GameData.MyCharacter.Name;
        player.GoodsTime = GameData.NowTime;
        foreach (var shop in GameData.internalData.Trades)
            TradeData.Of(shop.Name);
        for (var slot = 0; slot < HatchSlots; slot++)
            player.Hatchs.Add(new HatchData { IsUnlocked = slot < OpenHatchSlots });
        MyHelper.AddHour(FirstHour);
        hasPlayer = true;
        GameStart();
    }
}
