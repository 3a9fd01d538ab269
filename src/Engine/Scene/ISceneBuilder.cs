namespace Skirmora.Engine;

/// <summary>Makes the objects of one scene and sets their fields; stands in for a scene editor's file.</summary>
public interface ISceneBuilder
{
    void Build();
}
