/*
 * Lays out the tower result screen and hands back a form whose fields point at the texts, buttons
 * and soul chips made here. Build fixes the positions and click handlers but writes no figures of
 * the run; FormResultPowerChallenge._Init fills those in when the screen opens, and hides or moves
 * the two buttons through their stored rectangles. SoulChip makes one hidden chip per soul kind,
 * which _Init later matches to the run's gifts by soulsId.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// Builds the tower result: the floor reached and the record side by side, the coins the run paid,
/// a row of the souls gathered (one chip per soul kind, shown only for the kinds gathered), Home
/// and Try More.
/// </summary>
public static class FormResultPowerChallengeBuilder
{
    private static readonly Vector2 WayOut = new(230f, 70f);
    private const float SoulChipWidth = 84f;

    public static FormResultPowerChallenge Build(Transform parent)
    {
        UiTheme t = UiTheme.current;
        FormResultPowerChallenge form = ResultLook.Screen<FormResultPowerChallenge>(parent, "FormResultPowerChallenge", new Vector2(780f, 540f), Key.PowerChallenge, out RectTransform content);
        (_, form.txtThisRecord) = ResultLook.Stat(content, "ThisRecord", Key.ThisRecord, new Vector2(-185f, -80f), new Vector2(340f, 110f), withCoin: false);
        (_, form.txtYourTopRecord) = ResultLook.Stat(content, "TopRecord", Key.YourTopRecord, new Vector2(185f, -80f), new Vector2(340f, 110f), withCoin: false);
        (_, form.txtCoinEarn) = ResultLook.Stat(content, "Coins", Key.Coins, new Vector2(0f, -205f), new Vector2(420f, 110f), withCoin: true);

        Text loot = ModeScreenLook.Caption(content, Key.LootItems, 20f, color: t.textMuted);
        ModeScreenLook.At(loot, new Vector2(0.5f, 1f), new Vector2(0f, -285f), new Vector2(600f, 30f));
        RectTransform row = ModeScreenLook.At(RectTransform.Create("Souls", content), new Vector2(0.5f, 1f), new Vector2(0f, -335f), new Vector2(SoulChipWidth * 10f, 60f));
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.childAlignment = TextAnchor.MiddleCenter;
        // The number of NOTHING serves as the count of chips, so it must stay above the soul kinds
        // that need one: each index from 0 to NOTHING - 1 is cast straight to its kind.
        form.arrItemsResult = new ItemResultPowerMode[(int)SoulsID.NOTHING];
        for (int i = 0; i < form.arrItemsResult.Length; i++) form.arrItemsResult[i] = SoulChip(row, (SoulsID)i, t);

        // The two centres lie 280 apart and each button is 230 wide, which leaves a gap of 50;
        // once the day's joins are used, _Init hides Try More and moves Home to x = 0.
        Button home = ResultLook.Button(content, Key.Home, ButtonKind.Neutral, WayOut, new Vector2(-140f, -440f), form._OnClickHome);
        form.rectbtnHome = RectTransform.Of(home.gameObject);
        Button more = ResultLook.Button(content, Key.TryMore, ButtonKind.Confirm, WayOut, new Vector2(140f, -440f), form._OnClickPlayMore);
        form.rectbtnRetry = RectTransform.Of(more.gameObject);
        form.txtPlayMore = more.GetComponentInChildren<Text>(true);
        // The screen writes the play-more text itself, in title case.
        if (form.txtPlayMore.GetComponent<LocalizedText>() is LocalizedText bound) bound.enabled = false;
        return form;
    }

    private static ItemResultPowerMode SoulChip(RectTransform row, SoulsID kind, UiTheme t)
    {
        // The object's name counts from 1, so kind 0 becomes Soul1, while soulsId keeps the enum
        // value itself, which _Init compares with each gift.
        RectTransform chip = RectTransform.Create("Soul" + ((int)kind + 1), row);
        chip.sizeDelta = new Vector2(SoulChipWidth, 60f);
        var item = chip.gameObject.AddComponent<ItemResultPowerMode>();
        item.soulsId = kind;
        Image icon = UiParts.Place(chip, "Icon", new Vector2(40f, 40f), new Vector2(-16f, 0f)).gameObject.AddComponent<Image>();
        icon.sprite = SoulNames.Icon(kind);
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        item.txtCount = UiLabels.Label(chip, "", 20f, TextAnchor.MiddleLeft, color: t.text);
        ModeScreenLook.At(item.txtCount, new Vector2(0.5f, 0.5f), new Vector2(22f, 0f), new Vector2(44f, 30f));
        // A run without souls shows no rows.
        chip.gameObject.SetActive(false);
        return item;
    }
}
