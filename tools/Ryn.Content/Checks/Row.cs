namespace Ryn.Content;

/// <summary>A record with the place that it was written in, which is where its faults are reported.</summary>
internal sealed class Row<T>(T value, string file, string label, List<ContentError> errors)
{
    public T Value => value;

    public string Place => $"{label} of {Path.GetFileName(file)}";

    public void Require(bool holds, string field, string fault)
    {
        if (!holds)
            errors.Add(new(file, $"{label}, {field}: {fault}"));
    }

    /// <summary>Every name or id in the field must be among the known ones.</summary>
    public void Refers<TKey>(string field, IEnumerable<TKey> keys, IReadOnlySet<TKey> known, string kind)
    {
        foreach (var key in keys)
            Require(known.Contains(key), field, $"There is no {kind} '{key}'.");
    }

    public void NeedsPicture(string path) => Require(App.Resources.LoadSprite(path) is not null, "Name", $"There is no picture {path}.");

    /// <summary>A record that the game works out from this one.</summary>
    public Row<TOther> Derive<TOther>(TOther other, string what) => new(other, file, $"{label}, its {what}", errors);
}
