/*
 * Resets the daily counters; PlayerData.RefreshAll calls it.
 */
namespace Ryn;

// The counters' share of the daily reset.
public sealed partial class RunTimeData
{
    private const int DailyRumours = 10;

    public void RefreshAll()
    {
        // The record is taken before the halving, which turns layer 41 into 20.
        EndlessLayerMax = Math.Max(EndlessLayerMax, EndlessLayer);
        EndlessLayer /= 2;
        ManyNum[NumIndex.PetWorkRefreshes] = 1;
        ManyNum[NumIndex.RumoursLeft] = DailyRumours;
        ManyNum[NumIndex.FirstMeal] = ManyNum[NumIndex.SecondMeal] = ManyNum[NumIndex.ThirdMeal] = 0;
    }
}
