namespace Ryn;

/// <summary>The six-sided die; opposite faces add up to seven.</summary>
public sealed class Dice_6 : Dice
{
    public override Vector3 HitVector(int side) => side switch
    {
        1 => Vector3.UnitZ,
        2 => -Vector3.UnitY,
        3 => -Vector3.UnitX,
        4 => Vector3.UnitX,
        5 => Vector3.UnitY,
        6 => -Vector3.UnitZ,
        _ => Vector3.Zero,
    };
}
