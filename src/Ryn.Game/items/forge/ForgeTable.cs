namespace Ryn;

/// <summary>What the forge makes of a fragment.</summary>
public static class ForgeTable
{
    /// <summary>The rate of each quality of the result. A fragment's name begins with its grade, and each quality has a lesser grade.</summary>
    public static float[] Rates(ItemBase fragment) => ((int)fragment.Quality, Grade: fragment.Name[0] - '0') switch
    {
        (0, 1) => [1],
        (0, _) => [0.9f, 0.1f],
        (1, 3) => [0.8f, 0.2f],
        (1, _) => [0.7f, 0.3f],
        (2, 5) => [0.6f, 0.35f, 0.05f],
        (2, _) => [0.5f, 0.4f, 0.1f],
        (3, 7) => [0.45f, 0.46f, 0.065f, 0.025f],
        (3, _) => [0.35f, 0.52f, 0.09f, 0.04f],
        (4, 9) => [0.3f, 0.43f, 0.155f, 0.075f, 0.04f],
        (4, _) => [0.2f, 0.4f, 0.25f, 0.1f, 0.05f],
        _ => [0.4f, 0.43f, 0.105f, 0.045f, 0.02f],
    };
}
