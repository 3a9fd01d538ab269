using Skirmora.Engine;

namespace Skirmora.Game.Menu;

/// <summary>A short notice that hides itself a while after it was shown (real time, so a paused fight does not keep it up).</summary>
public class HideAfter : Behaviour
{
    public float seconds = 2f;
    private float shownFor;

    protected override void OnEnable() => shownFor = 0f;

    protected override void Update()
    {
        shownFor += Time.unscaledDeltaTime;
        if (shownFor >= seconds) gameObject.SetActive(false);
    }
}
