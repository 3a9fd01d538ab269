namespace Skirmora.Engine;

/// <summary>
/// How a line's outline looks: eight copies of the line offset by <see cref="width"/> (drawing units)
/// in the compass directions, each as opaque as <see cref="color"/>'s alpha, drawn over one another,
/// the whole faded by <see cref="opacity"/>. The directions are the line's upright axes: a slanted
/// (italic) line, whose glyphs lean right by <see cref="slant"/> of their height, keeps its copies level.
/// </summary>
public readonly record struct TextOutline(float width, Color color, float opacity, float slant = 0f);
