namespace Skirmora.Game.Core;

/// <summary>One piece of a multi-key label: the translation of <see cref="key"/>, or <see cref="stringText"/> as it stands when that is not empty.</summary>
[Serializable]
public sealed class MultiKeyText
{
    public Key key;
    public string stringText = "";

    public MultiKeyText() { }

    public MultiKeyText(Key key, string stringText = "")
    {
        this.key = key;
        this.stringText = stringText;
    }
}
