namespace Skirmora.Engine;

/// <summary>One choice of a drop-down list: its text (rich text allowed) and an optional icon.</summary>
public sealed class DropdownOption
{
    public DropdownOption(string text = "", Sprite image = null)
    {
        this.text = text ?? "";
        this.image = image;
    }

    public string text;
    public Sprite image;
}
