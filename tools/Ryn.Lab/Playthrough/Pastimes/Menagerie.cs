/*
 * Hatches pets, puts the first two in the party, trains them and sends a spare one to work, to
 * rest or to be sacrificed. The methods open a tab of the pet screen, find the row or list entry
 * that belongs to a Pet object and click there. Most count as done when a figure of the pet or of
 * the player has risen. A job takes several sittings, from choosing it to collecting the pay.
 */
namespace Ryn.Lab;

/// <summary>Hatching pets, raising them and putting them to work.</summary>
public sealed class Menagerie(GameHarness game) : Pastime(game)
{
    private const int Fighters = 2;

    public override IEnumerable<Deed> Deeds =>
    [
        Habit("hatching a pet", Hatch),
        Habit("a pet in the party", Deploy),
        Habit("a pet's level", Train),
        new("a pet's star", () => Refine("进阶", pet => pet.Star)),
        new("a pet's growth", () => Refine("进化", pet => pet.Curve)),
        new("a pet's job", Work),
        new("a pet's rest", Rest),
        new("a pet's sacrifice", Sacrifice),
    ];

    /// <summary>
    /// The last pet that neither fights nor works, or null. Searching from the end keeps the
    /// earlier pets, from which Deploy takes its fighters, out of reach as long as another is free.
    /// </summary>
    private static Pet? Spare => Player.Pets.FindLast(pet => !pet.IsEquip && !pet.IsWorking);

    private UIPetPanel Open(string tab)
    {
        OpenHome("宠物", tab);
        return Game.Top<UIPetPanel>();
    }

    /// <summary>
    /// Single demands exactly one row for the pet and throws otherwise, so the pet list must be on
    /// the screen.
    /// </summary>
    private UIPetGrid Row(Pet pet) => Game.Shown<UIPetGrid>().Single(row => row.savePet == pet);

    /// <summary>
    /// Relies on the list showing the pets in the same order as Player.Pets, since the position
    /// there picks the child.
    /// </summary>
    private void Pick(Pet pet) => Game.Click("选择", Game.Top<SelectList>().Content.Children[Player.Pets.IndexOf(pet)]);

    private bool Hatch() => Raises(() => Player.Pets.Count, () =>
    {
        var nests = Open("孵化").hatchTrans;
        // Numbering comes before filtering, so a nest keeps its own position: if nest 0 is locked,
        // nest 1 still leads to child 1.
        foreach (var (index, nest) in Player.Hatchs.Index().Where(nest => nest.Item.IsUnlocked))
        {
            var cell = nests.Children[index].Get<UIHatchGrid>();
            if (nest.Id != HatchData.NoEgg && nest.EndTime < GameData.NowTime)
                Game.Click(cell.havePanel);
            // The nest is read again after the click above, so one that has just been emptied gets
            // a new egg in the same pass.
            if (nest.Id != HatchData.NoEgg || Items.Find(item => item.Kind == ItemKind.PetEgg) is not { } egg)
                continue;
            Game.Click(cell.addBtn);
            Pick(egg.Name);
        }
    });

    private bool Deploy()
    {
        Open("宠物栏");
        foreach (var pet in Player.Pets.Take(Fighters).Where(pet => !pet.IsEquip))
            Game.Click(Row(pet).equipBtn);
        return Player.Pets.Exists(pet => pet.IsEquip);
    }

    private bool Train() => Raises(() => Player.Pets.Sum(pet => pet.Level), () =>
    {
        Open("宠物栏");
        // A pet may rise several levels in one visit. The loop ends when its experience is short
        // or a click brings no level.
        foreach (var pet in Player.Pets)
            while (pet.GetExp() >= pet.NeedExp(pet.Level) && Raises(() => pet.Level, () => Game.Click(Row(pet).upgradeBtn)))
                Game.Step();
    });

    /// <summary>
    /// The pattern takes the newest pet at the end of the list and fails on an empty one. Ten of
    /// that pet's own fragments must be in stock before the screen is opened.
    /// </summary>
    private bool Refine(string service, Func<Pet, double> figure) =>
        Player.Pets is [.., var pet] && Stock(pet.PetType.Fragment, 10) && Raises(() => figure(pet), () =>
        {
            OpenHome("宠物", service);
            Pick(pet);
            if (Game.CanClick("确定"))
                Game.Click("确定");
        });

    private bool Rest() => Player.Pets.Find(pet => pet.Energy < pet.MaxEnergy) is { } tired && Raises(() => tired.Energy, () =>
    {
        OpenHome("宠物", "休养");
        Pick(tired);
    });

    private bool Work()
    {
        Open("打工");
        // A job under way decides the result by itself: true once it is finished and the pay
        // raises the money, otherwise false, and no second job is sought.
        if (Player.PetWorks.Find(work => work.Id != PetWork.NoPet) is { } taken)
            return taken.FinishTime < GameData.NowTime && Raises(() => Counters.Money, () => Game.Click("领取"));
        if (Spare is not { } pet)
            return false;
        // Refusal gives null for a pet that the job accepts. If no job does, the list is refreshed
        // and a later sitting tries again.
        if (Player.PetWorks.Find(work => work.Refusal(pet) is null) is not { } job)
        {
            Confirm("刷新列表");
            return false;
        }

        // No job is taken at this point, so the buttons are counted in step with PetWorks: the
        // third job has the third button.
        Game.Click(Game.Shown<Text>().Where(text => text.Plain == "派遣").ElementAt(Player.PetWorks.IndexOf(job)));
        Pick(pet);
        return false;
    }

    /// <summary>
    /// At least four pets are needed, which leaves three. The count is negated because Raises looks
    /// for growth: from 4 to 3 is from -4 to -3.
    /// </summary>
    private bool Sacrifice() => Player.Pets.Count > Fighters + 1 && Spare is { } pet && Raises(() => -Player.Pets.Count, () =>
    {
        Game.Click(Open("宠物栏").sacrificeBtn);
        Pick(pet);
    });
}
