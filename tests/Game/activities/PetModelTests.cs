/*
 * Checks the pet model without any panel: how a new pet is rolled, what a level adds, and when a
 * pet is refused. Pets come from Hatch, which fixes species and quality and leaves the stars open.
 * Fixed or queued draws turn the random parts into exact numbers, which are compared with the
 * growth formula.
 */
namespace Ryn.Tests;

public sealed class PetModelTests : GameTest
{
    private static Pet Hatch(int star = 0) => PeopleManager.GeneratePet("赤尾狐", ItemQuality.RARE, new MakerData(), star);

    [Fact]
    public void ANewPetKeepsTenStarsAtMost_ButIsRolledWithAllOfThem()
    {
        game.Draws.Always = 0.5;
        var species = PeopleManager.GetPetData("赤尾狐")!;
        var pet = Hatch(star: 12);
        Assert.Equal((GameData.PetId, 10, 100, ElementType.FIRE), (pet.Id, pet.Star, pet.Energy, pet.PetType));
        Assert.Equal((species.MinGrow + species.MaxGrow) / 2, pet.Curve, 0.001f);
        // A rare pet grows by 310 at five stars and by 324 at twelve. Ten stars would give 320, so
        // the roll uses the stars from before the cap.
        Assert.Equal(324 * pet.Curve + 100, pet.Hp, 0.01f);
        Assert.Equal(24.8f * pet.Curve + 10, pet.Attack, 0.01f);
        Assert.Equal(1.98f * pet.Curve + 5, pet.Speed, 0.01f);
        Assert.Equal(pet.Id + 1, Hatch().Id);
    }

    [Fact]
    public void ALevelDrawsHealth_InnerForce_Attack_DefenceAndSpeed_InThatOrder()
    {
        var pet = Hatch(star: 5);
        pet.ChangeExp(pet.NeedExp(0));
        var before = (pet.MaxHp, pet.MaxMp, pet.Attack, pet.Defend, pet.Speed);
        // In turn these give 310 - 5 health, 310 + 5 inner force, 22 - 2 attack, 22 + 1 defence
        // and 1.7 + 0.2 speed. Defence moves in whole numbers, so 0.99 lands on 23.
        game.Draws.Queue(0, 1, 0, 0.99, 1);
        pet.ActionUpgrade(show: false);
        // A rare pet with five stars grows by 310 health and inner force, 22 attack and defence, 1.7 speed, before the draws.
        Assert.Equal(
            (305f, 315f, 20f, 23f, 1.9f),
            (Round(pet.MaxHp - before.MaxHp), Round(pet.MaxMp - before.MaxMp), Round(pet.Attack - before.Attack),
                Round(pet.Defend - before.Defend), Round(pet.Speed - before.Speed)));

        // Rounding removes the float noise left by subtracting two large values.
        static float Round(float gain) => MathF.Round(gain, 2);
    }

    [Fact]
    public void APetBeyondTheCapacityIsLost()
    {
        GameData.playerData.PetCapacity = "1";
        var (first, second) = (Hatch(), Hatch());
        PeopleManager.AddPet(first, show: true);
        // Both tries to add the second pet fail, but the silent one leaves no message.
        PeopleManager.AddPet(second, show: false);
        PeopleManager.AddPet(second, show: true);
        Assert.Same(first, PeopleManager.GetPet(first.Id));
        Assert.Null(PeopleManager.GetPet(second.Id));
        Assert.Equal(["获得宠物：赤尾狐", "宠物栏位不足，无法获得新宠物！当前最大容量：1"], game.Messages);
    }

    [Fact]
    public void ALevelCostsItsExperience_Heals_AndStopsAtFifty()
    {
        var pet = Hatch(star: 5);
        var (health, attack) = (pet.MaxHp, pet.Attack);
        // A nearly dead pet shows the healing: the failed upgrade leaves it at 1, the successful
        // one fills it to the new maximum.
        pet.Hp = 1;
        pet.ChangeExp(pet.NeedExp(0) - 1);
        pet.ActionUpgrade(show: true);
        Assert.Equal((0, 1), (pet.Level, pet.Hp));

        pet.ChangeExp(1);
        game.Draws.Always = 0.99999;
        pet.ActionUpgrade(show: true);
        Assert.Equal((1, "0"), (pet.Level, pet.Exp));
        Assert.Equal(health + 315, pet.Hp, 0.01f);
        Assert.Equal(attack + 23, pet.Attack, 0.01f);

        (pet.Level, pet.Exp) = (50, "9000000");
        pet.ActionUpgrade(show: true);
        Assert.Equal((50, "9000000"), (pet.Level, pet.Exp));
        // Equivalent ignores the order of the messages, while strict still rejects an extra one.
        Assert.Equivalent(new[] { "经验不足，无法升级！", "升级成功，属性已提升！当前等级：1", "已达到当前最高等级！" }, game.Messages, strict: true);
    }
}
