/*
 * Lays out the lose screen in code and wires it to its form: the texts and captions made here land
 * in the form's fields, which FormLose fills and switches when it opens, and each button calls one
 * of the form's click handlers.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Modes;

/// <summary>Builds the lose screen: the defeat panel with the level or mode caption, the title line, the damage per second and the ways out.</summary>
public static class FormLoseBuilder
{
    /// <summary>
    /// Shared by the three buttons, whose centres stand 230 apart: a width of 210 leaves 20 between
    /// neighbours, and more than 230 would make them overlap.
    /// </summary>
    private static readonly Vector2 WayOut = new(210f, 70f);

    public static FormLose Build(Transform parent)
    {
        FormLose form = ResultLook.Screen<FormLose>(parent, "FormLose", new Vector2(740f, 470f), Key.BannerLose, out RectTransform content);
        (form.objTxtLevel, form.txtLevel) = ResultLook.LevelCaption(content, new Vector2(0f, -26f));
        // Takes the same spot as the level caption, because Open shows just one of the two: the
        // level in story mode, this one otherwise.
        form.objTxtTitleVersus = ResultLook.ModeCaption(content, new Vector2(0f, -26f));
        form.txtTitleNotPass = ResultLook.TitleLine(content, new Vector2(0f, -96f), new Vector2(660f, 84f));
        (_, form.txtScore) = ResultLook.Stat(content, "Score", Key.DamagePerSecond, new Vector2(0f, -214f), new Vector2(360f, 110f), withCoin: false);
        ResultLook.Button(content, Key.Home, ButtonKind.Neutral, WayOut, new Vector2(-230f, -330f), form._OnClickHome);
        ResultLook.Button(content, Key.Upgrade, ButtonKind.Secondary, WayOut, new Vector2(0f, -330f), form._OnClickUpgrade);
        ResultLook.Button(content, Key.Retry, ButtonKind.Confirm, WayOut, new Vector2(230f, -330f), form._OnClickRetry);
        return form;
    }
}
