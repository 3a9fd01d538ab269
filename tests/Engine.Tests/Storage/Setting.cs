using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>Sets a SKIRMORA_ setting for the length of a test and puts the old value back.</summary>
public sealed class Setting : IDisposable
{
    private readonly string name;
    private readonly string old;

    public Setting(string name, string value)
    {
        this.name = DevSwitch.Prefix + name;
        old = Environment.GetEnvironmentVariable(this.name);
        Environment.SetEnvironmentVariable(this.name, value);
    }

    public void Dispose() => Environment.SetEnvironmentVariable(name, old);
}
