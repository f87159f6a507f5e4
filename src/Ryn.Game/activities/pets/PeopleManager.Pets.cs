/*
 * Looks up species, makes pets and keeps the player's list of them. GeneratePet finds the species,
 * takes a new id and rolls the figures without storing the pet; EggTable.Hatch gets its newborns
 * this way. AddPet then puts a pet on the list if CheckPetRoom finds a free place.
 */
namespace Ryn;

// Making, keeping and finding pets.
public sealed partial class PeopleManager
{
    private const int PetEnergy = 100;

    public static Pet? GetPet(int id) => GameData.playerData.Pets.Find(pet => pet.Id == id);

    /// <summary>
    /// An unknown name is logged and gives null, which GeneratePet turns into an exception.
    /// </summary>
    public static PetData? GetPetData(string name)
    {
        var species = GameData.internalData.Pets.Find(pet => pet.Name == name);
        if (species is null)
            Log.Info(ErrorCode.NotFindItem + name);
        return species;
    }

    public static string GetTypeName(ElementType t) => t.DisplayName();

    /// <summary>A newborn pet, which is the player's only after <see cref="AddPet"/>.</summary>
    /// <exception cref="ArgumentException">There is no species of that name.</exception>
    public static Pet GeneratePet(string name, ItemQuality quality, MakerData maker, int star)
    {
        // The lookup comes before the id is raised, so an unknown name uses up no id.
        var species = GetPetData(name) ?? throw new ArgumentException($"There is no pet species '{name}'.", nameof(name));
        var pet = new Pet
        {
            Id = ++GameData.PetId,
            Name = name,
            Quality = quality,
            Owner = maker,
            PetType = species.PetType,
            Star = star,
            Curve = Rng.Range(species.MinGrow, species.MaxGrow),
            MaxEnergy = PetEnergy,
            Energy = PetEnergy,
            Skills = [new SkillSimple { Id = BasicAttackSkill }],
        };

        // One roll is shared by all the figures below, so a pet is strong or weak as a whole; the
        // jitter and spread are rolled anew for each.
        var form = RollForm();
        var gain = StatGain.OfPet(quality, star);
        // Form counts twice on the growth part and once on the base: with form 1.1, a growth
        // product of 200 and no jitter, 1.1 * (1.1 * 200 + 100) gives 352.
        pet.Hp = pet.MaxHp = form * (form * gain.Vigour * pet.Curve + Jitter(8) + 100);
        pet.Mp = pet.MaxMp = form * (form * gain.Vigour * pet.Curve + Jitter(8) + 100);
        pet.Attack = form * (form * gain.Might * pet.Curve + Jitter(2) + 10);
        pet.Defend = form * (form * gain.Might * pet.Curve + Jitter(2) + 10);
        pet.Speed = form * (form * gain.Speed * pet.Curve + Jitter(0.2f) + 5);
        // These four rates depend on form and a spread of their own, not on quality, stars or
        // Curve.
        pet.Crit = form * RollSpread() * ChancePerLevel;
        pet.CritDemage = 1.1f + form * RollSpread() * 0.01f;
        pet.Hit = 0.9f + form * RollSpread() * ChancePerLevel;
        pet.Dodge = form * RollSpread() * ChancePerLevel;
        return pet;
    }

    /// <summary>Whether another pet fits; to be asked before anything is spent on one.</summary>
    public static bool CheckPetRoom(bool show = true)
    {
        var player = GameData.playerData;
        // The capacity is stored as text and must hold a whole number, or Parse throws. With a
        // capacity of 5, a fifth pet fits and a sixth does not.
        var fits = player.Pets.Count < int.Parse(player.PetCapacity);
        if (!fits && show)
            MessageHelper.ShowInfo("宠物栏位不足，无法获得新宠物！当前最大容量：" + player.PetCapacity);
        return fits;
    }

    /// <summary>Gives the pet to the player. It is lost when there is no room.</summary>
    public static void AddPet(Pet pet, bool show)
    {
        if (!CheckPetRoom(show))
            return;
        GameData.playerData.Pets.Add(pet);
        if (show)
            MessageHelper.ShowInfo("获得宠物：" + pet.ColorName());
    }
}
