/*
 * Builds the report rows and the rename attribute directly, with no host or scene, to check that a
 * new row can be filled without a null check and that both attribute constructors store what they
 * are given.
 */
using Skirmora.Game.DevTools;

namespace Skirmora.Game.Tests.DevTools;

/// <summary>The resource report's records start with empty lists and cleared marks; the relabelling attribute keeps what it is given.</summary>
public class ReportRecordsStartEmpty
{
    [Fact]
    public void A_new_material_or_mesh_row_has_empty_lists_and_no_marks()
    {
        var material = new MaterialDetails();
        var mesh = new MeshDetails();

        Assert.Empty(material.FoundInRenderers);
        Assert.Empty(material.FoundInGraphics);
        Assert.False(material.instance || material.isgui || material.isSky);
        Assert.Empty(mesh.FoundInMeshFilters);
        Assert.Empty(mesh.FoundInSkinnedMeshRenderer);
        Assert.False(mesh.instance);
        // Two rows must not share one list, or a renderer found for one material would also be
        // reported under another.
        Assert.NotSame(new MaterialDetails().FoundInRenderers, material.FoundInRenderers);
    }

    [Theory]
    [InlineData(12, "Spin speed", "turns a second")]
    [InlineData(0, "Prize", "")]
    public void The_rename_attribute_keeps_its_name_tooltip_and_space(int space, string name, string tooltip)
    {
        var spaced = new RenameAttribute(space, name, tooltip);
        // The shorter constructor must give the same result as passing a space of 0.
        var plain = new RenameAttribute(name, tooltip);

        Assert.Equal((space, name, tooltip), (spaced.HorizSpace, spaced.Name, spaced.Tooltip));
        Assert.Equal((0, name, tooltip), (plain.HorizSpace, plain.Name, plain.Tooltip));
    }
}
