/*
 * Checks that NativeEnvironment.SetUnlessSet fills in a missing variable and leaves one with a
 * value alone.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Platform;

public class PresetVariablesAreKept
{
    [Theory]
    [InlineData(null, "12")]
    [InlineData("3", "3")]
    public void A_default_is_set_only_where_no_value_was_given(string preset, string expected)
    {
        const string name = "SKIRMORA_TEST_PRESET_KEPT";
        // Setting null removes the variable, so the first case starts without it.
        Environment.SetEnvironmentVariable(name, preset);
        try
        {
            NativeEnvironment.SetUnlessSet(name, "12");
            Assert.Equal(expected, Environment.GetEnvironmentVariable(name));
        }
        finally
        {
            // Removed even after a failure, as the variable belongs to the whole process.
            Environment.SetEnvironmentVariable(name, null);
        }
    }
}
