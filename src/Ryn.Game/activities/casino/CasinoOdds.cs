namespace Ryn;

/// <summary>What one of the casino's games pays and takes, as multiples of the stake.</summary>
public readonly record struct CasinoOdds(int WinRate, float LossRate)
{
    public static readonly CasinoOdds Range = new(2, 1.5f), Compare = new(3, 2.5f);

    public int Win(int stake) => stake * WinRate;

    /// <summary>The house rounds in its own favour.</summary>
    public int Loss(int stake) => (int)Math.Ceiling((double)stake * LossRate);
}
