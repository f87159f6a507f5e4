namespace Ryn.Content;

/// <summary>A person's bust as a choice of parts and colours.</summary>
internal sealed record PortraitRecipe
{
    public string Face { get; init; } = "man";
    public string Skin { get; init; } = "warm";
    public string Expression { get; init; } = "calm";
    public string Hair { get; init; } = "topknot";
    public string HairColor { get; init; } = "black";
    public string? Hat { get; init; }
    public string? Beard { get; init; }
    public string Robe { get; init; } = "plain";
    public string RobeColor { get; init; } = "steel";

    /// <summary>The tint of ribbons, sashes and trim.</summary>
    public string Accent { get; init; } = "cinnabar";

    public string[] Accessories { get; init; } = [];
    public string Backdrop { get; init; } = "azure";
}
