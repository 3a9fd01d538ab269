namespace Skirmora.Engine;

/// <summary>One named value sent with an analytics event: a text, a whole number or a number.</summary>
public readonly struct AnalyticsParameter
{
    /// <summary>The standard name of a level parameter.</summary>
    public const string Level = "level";

    /// <summary>The standard name of a price parameter.</summary>
    public const string Price = "price";

    public AnalyticsParameter(string name, string value) { this.name = name; this.value = value ?? ""; }
    public AnalyticsParameter(string name, long value) { this.name = name; this.value = value; }
    public AnalyticsParameter(string name, double value) { this.name = name; this.value = value; }

    public string name { get; }

    /// <summary>A <see cref="string"/>, a <see cref="long"/> or a <see cref="double"/>.</summary>
    public object value { get; }
}
