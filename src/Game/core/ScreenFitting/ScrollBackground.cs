using Skirmora.Engine;

namespace Skirmora.Game.Core;

/// <summary>Scrolls the texture of a quad sideways by <see cref="scrollSpeed"/> texture widths a second of game time.</summary>
public class ScrollBackground : Behaviour
{
    public GameObject quadGameObject;
    public TextureQuadRenderer quadRenderer;
    public float scrollSpeed = 0.5f;

    protected override void Start() => quadRenderer = quadGameObject ? quadGameObject.GetComponent<TextureQuadRenderer>() : null;

    protected override void Update()
    {
        if (quadRenderer) quadRenderer.mainTextureOffset = new Vector2(Time.time * scrollSpeed, 0f);
    }
}
