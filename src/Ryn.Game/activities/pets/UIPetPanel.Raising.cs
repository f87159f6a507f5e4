/*
 * Improves a picked pet for money or for fragments of its element. Stars and evolution take the
 * same path: PickPet finds the pet, a check turns away one at its limit, a question names the
 * price, and the confirmed step checks again, spends and redraws the lists. Rest has no such
 * question and charges at once.
 */
namespace Ryn;

// Stars, evolution and rest.
public sealed partial class UIPetPanel
{
    private const int EvolutionFragments = 10;
    /// <summary>
    /// Growth shows Curve times 100, so one step reads as 1 point: 0.95 becomes 0.96, shown as
    /// 96.00.
    /// </summary>
    private const float EvolutionStep = 0.01f;
    private const int RestPrice = 500, RestEnergy = 30;

    public void PetRest() => PickPet("选择休养的宠物", pet =>
    {
        if (!MyHelper.CheckMoney(RestPrice))
        {
            // Only explains the price, so there is nothing to do on confirming.
            MessageHelper.ShowConfirm($"休养可以恢复宠物{RestEnergy}点体力，但每次需要花费{RestPrice}金钱，下次记得准备足够的钱。", () => { });
            return;
        }

        MyHelper.AddMoney(-RestPrice);
        pet.Energy += RestEnergy;
        MessageHelper.ShowInfo($"{pet.ColorName()}体力恢复了{RestEnergy}点。");
    });

    /// <summary>
    /// Rises with the stars already held: 3 fragments for the first star, 6 for the second, 9 for
    /// the third.
    /// </summary>
    private static int StarFragments(Pet pet) => 3 * pet.Star + 3;

    private static bool CheckStar(Pet pet) => Allow(pet.Star < Pet.MaxStar, "该宠物已经达到了最大星级！");

    private static bool CheckGrowth(Pet pet) => Allow(pet.Curve <= 1, "无法继续进化！");

    private static bool Allow(bool allowed, string refusal)
    {
        if (!allowed)
            MessageHelper.ShowInfo(refusal);
        return allowed;
    }

    private void AskToRaiseStar() => PickPet("选择进阶的宠物", pet =>
    {
        if (CheckStar(pet))
            MessageHelper.ShowConfirm($"进阶可以提高宠物的星级，{pet.ColorName()}进阶需要{pet.PetType.Fragment}*{StarFragments(pet)}", () => RaiseStar(pet));
    });

    private void RaiseStar(Pet pet)
    {
        // The order matters: Spend runs only if the star limit allows the raise, so a refused pet
        // costs no fragments.
        if (!CheckStar(pet) || !ItemMgr.Spend(pet.PetType.Fragment, StarFragments(pet)))
            return;
        pet.Star++;
        MessageHelper.ShowInfo(pet.ColorName() + "升星成功！");
        MessageHelper.ShowConsole($"{pet.ColorName()}升到了{pet.Star}星");
        DrawLists();
    }

    private void AskToEvolve() => PickPet("选择进化的宠物", pet =>
    {
        if (CheckGrowth(pet))
            MessageHelper.ShowConfirm($"进化每次可以提高宠物的1点成长度，{pet.ColorName()}进化需要{pet.PetType.Fragment}*{EvolutionFragments}", () => Evolve(pet));
    });

    private void Evolve(Pet pet)
    {
        if (!CheckGrowth(pet) || !ItemMgr.Spend(pet.PetType.Fragment, EvolutionFragments))
            return;
        pet.Curve += EvolutionStep;
        MessageHelper.ShowInfo(pet.ColorName() + "进化成功！");
        MessageHelper.ShowConsole($"{pet.ColorName()}成长度提升为：{pet.Growth}");
        DrawLists();
    }
}
