using Skirmora.Engine;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

// Building the map on every opening from the highest level, and keeping the selected saga and the
// current level in view: the saga row slides once the selected saga lies past the first few
// entries, and a long strip starts at the current level.
public partial class FormStory
{
    /// <summary>Sagas up to this index show without moving the saga row.</summary>
    public const int SagasInViewUnmoved = 3;
    /// <summary>How far the strip's arrows move it, as a share of the strip's width.</summary>
    public const float ArrowPage = 0.8f;
    public const float ArrowSeconds = 0.3f;

    /// <summary>The distance between two entries of the saga row.</summary>
    public float sagaEntryStep = 196f;

    /// <summary>Builds the map from <see cref="VariableSystem.LevelMax"/>.</summary>
    public void _Init()
    {
        int highest = VariableSystem.LevelMax;
        maxSaga = 0;
        for (int i = 0; i < sagaChoose.Length; i++)
        {
            SagaChoose saga = sagaChoose[i];
            bool open = highest >= saga.sagaInfors.levelMin;
            saga.itemChaperSaga.isUnlock = open;
            if (open)
            {
                maxSaga++;
                saga.itemChaperSaga.Opened();
            }
            else saga.itemChaperSaga.Locked();
            if (!saga.sagaInfors.Holds(highest)) continue;
            // After a win that opened this saga the one before stays selected until the animation moves on.
            idSagaSelect = VariableSystem.isOpenNewEpisode ? Math.Max(0, i - 1) : i;
            sagaCurrent = saga.type;
            break;
        }
        foreach (SagaChoose saga in sagaChoose) saga.transLevelSaga.gameObject.SetActive(false);
        SagaChoose selected = Selected();
        if (selected is not null) MakeStrip(selected);
        selected?.itemChaperSaga.Selected();
        if (idSagaSelect > SagasInViewUnmoved) ShowSagaEntry(idSagaSelect);
        selected?.transLevelSaga.gameObject.SetActive(true);
        ShowArrows();
        ShowLevels(highest);
        CheckSpecialLevel(highest);
    }

    /// <summary>Makes the saga's level buttons unless its strip has them; whether it made them.</summary>
    private bool MakeStrip(SagaChoose saga)
    {
        int first = saga.sagaInfors.levelMin - 1;
        if (stripMaker is null || first < 0 || first >= arrItemLevel.Length || arrItemLevel[first]) return false;
        stripMaker(saga);
        return true;
    }

    private void ShowLevels(int highest)
    {
        for (int i = 0; i < arrItemLevel.Length; i++)
        {
            ItemLevelStory button = arrItemLevel[i];
            if (!button) continue;
            if (i >= VariableSystem.levelStoryLimit)
            {
                button.Locked();
                continue;
            }
            if (DataCache.arrLevelData[i].isUnlock) button.Opened();
            else button.Locked();
            if (i < highest - 1) button.Opened();
            else if (i == highest - 1)
            {
                PutHighlightUnder(button);
                button.Selected();
            }
            else button.Locked();
        }
    }

    private void PutHighlightUnder(ItemLevelStory button)
    {
        if (!objEffSelected) return;
        Transform effect = objEffSelected.transform;
        effect.SetParent(button.transform, worldPositionStays: false);
        effect.SetAsFirstSibling();
        effect.localScale = Vector3.one;
        RectTransform.Of(objEffSelected).anchoredPosition = Vector2.zero;
        objEffSelected.SetActive(true);
    }

    /// <summary>
    /// A long strip of the saga that holds the current level starts with that level in the middle
    /// when it lies past the first view; other strips stay where they are.
    /// </summary>
    private void CheckSpecialLevel(int highest)
    {
        SagaChoose saga = Selected();
        if (saga is not null && saga.sagaInfors.Holds(highest) && highest - 1 < arrItemLevel.Length && arrItemLevel[highest - 1])
        {
            float view = StripView(saga);
            float centre = RectTransform.Of(arrItemLevel[highest - 1].gameObject).anchoredPosition.x;
            float x = centre > view * 0.75f ? ClampStrip(saga, view * 0.5f - centre) : 0f;
            StripContent(saga).anchoredPosition = new Vector2(x, 0f);
        }
        Debug.Log("idSagaSelect  " + idSagaSelect);
    }

    /// <summary>Slides the saga row so the entry of saga <paramref name="index"/> is in view.</summary>
    private void ShowSagaEntry(int index)
    {
        if (!rectGridSaga) return;
        float view = RectTransform.Of(rectGridSaga.transform.parent.gameObject).rect.width;
        float least = Math.Min(0f, view - rectGridSaga.sizeDelta.x);
        rectGridSaga.anchoredPosition = new Vector2(Math.Clamp(-sagaEntryStep * (index - SagasInViewUnmoved), least, 0f), 0f);
    }

    /// <summary>The arrows show while the selected strip is longer than its view.</summary>
    private void ShowArrows()
    {
        SagaChoose saga = Selected();
        bool longer = saga is not null && StripContent(saga).sizeDelta.x > StripView(saga) + 1f;
        Utils.SetActiveObject(objArrowPre, longer);
        Utils.SetActiveObject(objArrowNext, longer);
    }

    /// <summary>The strip's arrows: -1 shows earlier levels, 1 later ones.</summary>
    public void _OnClickArrow(int direction)
    {
        SagaChoose saga = Selected();
        if (saga is null) return;
        PlaySoundClick();
        RectTransform content = StripContent(saga);
        Tween.Kill(content);
        float x = ClampStrip(saga, content.anchoredPosition.x - Math.Sign(direction) * StripView(saga) * ArrowPage);
        content.TweenAnchorPosX(x, ArrowSeconds).SetEase(Ease.OutQuad);
    }

    private static RectTransform StripContent(SagaChoose saga) => RectTransform.Of(saga.transLevelSaga.GetChild(0).gameObject);

    private static float StripView(SagaChoose saga) => RectTransform.Of(saga.transLevelSaga.gameObject).rect.width;

    private static float ClampStrip(SagaChoose saga, float x) =>
        Math.Clamp(x, Math.Min(0f, StripView(saga) - StripContent(saga).sizeDelta.x), 0f);
}
