using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>The caption of a non-story result: the name of the mode fought, in the chosen language, whenever it shows.</summary>
public class ModeCaption : Behaviour
{
    public Text label;

    protected override void OnEnable()
    {
        LocalizationManager texts = LocalizationManager.instance;
        if (!label || !texts) return;
        Key key = VariableSystem.gameMode == GameMode.Trainning ? Key.TrainingMode : Key.VersusMode;
        label.text = texts.GetLocalizedValue(key.ToString());
    }
}
