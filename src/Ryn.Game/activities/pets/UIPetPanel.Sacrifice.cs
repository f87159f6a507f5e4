/*
 * Trades pets for points and, once there are enough, points for a new pet. One button leads to
 * both: below sacrificeNeed it picks a pet for Sacrifice, and from there on it starts a timed
 * process that ends in CreatePet. Both paths redraw the bar and the lists.
 */
namespace Ryn;

// Pets are given up for points, and enough points make a new one.
public sealed partial class UIPetPanel
{
    private const float CreationSeconds = 3;

    public readonly int sacrificeNeed = 15;
    public Text sacrificeText = null!;

    private FillBar sacrificeBar = null!;

    /// <summary>
    /// A ref into the stored counters, so adding to it or setting it to zero changes the game's
    /// data directly.
    /// </summary>
    private static ref int SacrificePoints => ref GameData.RTData.ManyNum[NumIndex.PetSacrificePoints];

    private void DrawSacrifice()
    {
        sacrificeText.Value = $"宠物献祭：{SacrificePoints}/{sacrificeNeed}";
        sacrificeBar.Amount = (float)SacrificePoints / sacrificeNeed;
        sacrificeBtn.Caption = SacrificePoints < sacrificeNeed ? "献祭" : "创造宠物";
    }

    /// <summary>A creation that the pet house has no room for would only be refused.</summary>
    private bool CanSacrificeOrCreate() => SacrificePoints < sacrificeNeed || PeopleManager.CheckPetRoom(show: false);

    private void SacrificeOrCreate()
    {
        if (SacrificePoints < sacrificeNeed)
            PickPet("选择献祭的宠物", Sacrifice);
        else if (PeopleManager.CheckPetRoom())
            UtilitiesHelper.CreateProcess("FeedPet", "创造宠物中", CreationSeconds, CreatePet);
    }

    private void Sacrifice(Pet pet)
    {
        if (!Allow(!pet.IsEquip && !pet.IsWorking, "该宠物正在出战或者打工中，无法献祭！"))
            return;
        SacrificePoints += SacrificeTable.Points(pet.Quality);
        DrawSacrifice();
        GameData.playerData.Pets.Remove(pet);
        DrawLists();
        MessageHelper.ShowInfo(pet.ColorName() + "已经献祭！");
    }

    private void CreatePet()
    {
        // Must be read before the points are reset. With 19 points the surplus is 4, which RollPet
        // turns into a bonus of 4 / 400 = 0.01.
        var pet = SacrificeTable.RollPet(surplus: SacrificePoints - sacrificeNeed);
        PeopleManager.AddPet(pet, show: true);
        MessageHelper.ShowDetailMessage("宠物献祭", $"获得宠物：{pet.ColorName()}\n成长值：{pet.Growth}\n星级：{pet.Star}")
            .Presenting("forest", pet.Icon, pet.Quality);
        // The surplus goes as well, having already counted towards the quality.
        SacrificePoints = 0;
        DrawSacrifice();
        DrawLists();
        GameManager.Save();
    }
}
