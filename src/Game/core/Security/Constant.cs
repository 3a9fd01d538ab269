namespace Skirmora.Game.Core.Security;

/// <summary>The alphabet of the framework's string scrambler: the 62 letters and digits in an order of their own.</summary>
public static class Constant
{
    public const string RESOURCE = "q7XmB2kTfLz9RcWn4YhDsP0aJvG8uEtK1oNxQ6iMbZ3rCgVe5yHwSlFdAjUpIO";
}
