namespace Ryn;

/// <summary>A quantity from 0 to a maximum, chosen on a slider or typed into a field.</summary>
public sealed class QuantityEntry : Component
{
    /// <summary>The toast for a text that is no whole number.</summary>
    public string NotANumber = "可恶，请输入合法数值！！！";

    public Slider numSlider = null!;
    public InputField numInput = null!;

    private Text maxText = null!;

    /// <summary>Raised with the quantity whenever it is shown anew, by <see cref="Begin"/> too.</summary>
    public event Action<int>? Changed;

    public int finalNum { get; private set; }

    public int maxNum { get; private set; }

    /// <summary>Starts a new choice at 0.</summary>
    public void Begin(int most)
    {
        (maxNum, numSlider.Max, maxText.Value) = (most, most, "/" + most);
        Choose(0);
    }

    /// <summary>Whether there is a quantity to confirm.</summary>
    public bool HasChoice => finalNum != 0;

    /// <summary>Whether there is a quantity to confirm; the player is told when there is none.</summary>
    public bool CheckChosen()
    {
        if (!HasChoice)
            MessageHelper.ShowInfo("数量不可为0！");
        return HasChoice;
    }

    /// <summary>The panel's confirm button, red only once a quantity is chosen: at 0 it would only refuse.</summary>
    public static Node ConfirmButton(Func<QuantityEntry> quantity, out Button confirm) =>
        Kit.Buttons(Kit.MainButton("确定", null, () => quantity().HasChoice).Width(140).Out(out confirm));

    public static Node Layout(out QuantityEntry quantity)
    {
        var entry = quantity = new QuantityEntry();
        var node = Kit.Row(
            Kit.Slider(out entry.numSlider),
            Kit.Input(out entry.numInput, "数量", maxLength: 10).Width(104),
            Kit.Label(out entry.maxText, Palette.Faint, 16)).With(entry);
        entry.numSlider.WholeNumbers = true;

        // A float cannot hold every large maximum exactly.
        entry.numSlider.Changed += value => entry.Choose(Math.Min((int)value, entry.maxNum));
        entry.numInput.EndEdit += entry.TakeTyped;
        return node;
    }

    private void TakeTyped(string text)
    {
        var isNumber = int.TryParse(text, out var typed);
        var refusal = text == "" ? "请输入内容！" : !isNumber ? NotANumber : typed < 0 || typed > maxNum ? "数值超出范围！" : null;
        if (refusal is not null)
            MessageHelper.ShowInfo(refusal);
        Choose(refusal is null ? typed : finalNum);
    }

    private void Choose(int quantity)
    {
        finalNum = quantity;
        numSlider.SetSilently(quantity);
        numInput.SetSilently(quantity.ToString());
        Changed?.Invoke(quantity);
    }
}
