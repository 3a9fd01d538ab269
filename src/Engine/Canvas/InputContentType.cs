namespace Skirmora.Engine;

/// <summary>Which characters an input field takes, and whether it hides them.</summary>
public enum InputContentType
{
    /// <summary>Any printable character.</summary>
    Standard,

    /// <summary>Digits, with one minus sign in front.</summary>
    IntegerNumber,

    /// <summary>Digits and one decimal point, with one minus sign in front.</summary>
    DecimalNumber,

    /// <summary>Latin letters and digits only.</summary>
    Alphanumeric,

    /// <summary>The characters of an e-mail address: letters, digits, one @, single dots and ! # $ % &amp; ' * + - / = ? ^ _ ` { | } ~.</summary>
    EmailAddress,

    /// <summary>Any printable character, shown as dots.</summary>
    Password,

    /// <summary>Digits, shown as dots.</summary>
    Pin,
}
