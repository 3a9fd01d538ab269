/*
 * Assembles the map picker and hands it over as parts.manager.formSelectMap. Install fills the
 * form's names, name keys, pictures and entries as parallel arrays indexed like the catalogue's
 * Maps, and FormSelectMap relies on that shared index when it changes maps. Thumb makes the common
 * cell for the maps and the random entry; Picture and RandomFace then give each its face. The big
 * preview has no picture of its own at this point: the form copies the sprite of the shown map's
 * small picture into it.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;
using Skirmora.Game.Menu.Art;
using static Skirmora.Game.Modes.ModeScreenLook;

namespace Skirmora.Game.Modes;

/// <summary>
/// Builds the map picker: the chosen map large in a gold frame with its name on a plate across the
/// frame's foot, a row of every map's picture and the random entry (a die) below it, and Fight.
/// </summary>
public static class FormSelectMapBuilder
{
    /// <summary>
    /// Both sizes are close to 16:9, so a map's picture keeps nearly the same shape in the preview
    /// and in the row.
    /// </summary>
    private static readonly Vector2 PreviewSize = new(700f, 394f);
    private static readonly Vector2 ThumbSize = new(116f, 66f);
    private const float ThumbGap = 12f;

    public static void Install(MenuSceneParts parts)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = Screen(parts.screens, "FormSelectMap");
        var form = root.gameObject.AddComponent<FormSelectMap>();
        parts.manager.formSelectMap = form;
        Title(root, Key.SelectMap, 380f);

        ArenaMap[] maps = parts.catalogue.Maps;
        // The inner Max keeps the upper bound from dropping to -1 with no maps, where Math.Clamp
        // would throw. Two maps give 1, five give 3, none gives 0.
        form.IdSelect = Math.Clamp(FormSelectMap.DefaultMap, 0, Math.Max(maps.Length - 1, 0));
        form.arrStrNameMap = new string[maps.Length];
        form.nameKeys = new Key?[maps.Length];
        for (int i = 0; i < maps.Length; i++)
        {
            // The catalogue name is the fallback: ReadNames replaces it on opening only where a
            // key was found.
            form.arrStrNameMap[i] = maps[i].name;
            // The key is looked up by name without spaces, so a map called "Old Town" needs a Key
            // member MapOldTown, in that exact case. Renaming a map in the catalogue without its
            // key leaves null here and the name untranslated.
            form.nameKeys[i] = Enum.TryParse("Map" + maps[i].name.Replace(" ", ""), out Key key) ? key : null;
        }

        // The extra 16 units become the gold rim: the layers inside are inset by 8 on each side,
        // which leaves the picture exactly PreviewSize.
        RectTransform frame = At(RectTransform.Create("Preview", root), new Vector2(0.5f, 1f), new Vector2(0f, -292f), PreviewSize + new Vector2(16f, 16f));
        UiParts.Shadow(frame, 22f, 24f, new Vector2(0f, -8f));
        Image rim = frame.gameObject.AddComponent<Image>();
        UiParts.Rounded(rim, 22f);
        rim.SetGradient(t.ribbonBottom, t.ribbonTop);
        rim.raycastTarget = false;
        form.imgPreview = UiParts.Layer(frame, "Map", 8f, 8f, 8f, 8f);
        form.imgPreview.raycastTarget = false;
        Image gloss = UiParts.Layer(frame, "Gloss", 8f, 8f, 8f, 8f);
        // Dark at the foot, fading to clear at the top, over the lower part of the picture where
        // the name plate sits.
        gloss.SetGradient(Color.black.WithAlpha(0.35f), Color.white.WithAlpha(0f));
        gloss.raycastTarget = false;

        // Centred 4 units above the frame's bottom edge and 58 high, the plate straddles that
        // edge, from 25 below it to 33 above.
        RectTransform plate = At(RectTransform.Create("NamePlate", frame), new Vector2(0.5f, 0f), new Vector2(0f, 4f), new Vector2(420f, 58f));
        Image plateFace = plate.gameObject.AddComponent<Image>();
        plateFace.shape = ImageShape.Polygon;
        // Corners are fractions of the plate: the foot runs from 0.05 to 0.95, so it is 378 wide
        // under a 420-wide top.
        plateFace.polygon = new List<Vector2> { new(0.05f, 0f), new(0.95f, 0f), new(1f, 1f), new(0f, 1f) };
        plateFace.color = new Color(0.03f, 0.03f, 0.14f, 0.9f);
        plateFace.outlineColor = t.ribbonRim;
        plateFace.outlineWidth = 2.5f;
        plateFace.raycastTarget = false;
        form.txtNameMap = UiLabels.FitOneLine(UiLabels.Label(plate, "", 30f, color: t.textHighlight), 30f, 30f, 2f, 4f);
        form.txtNameMap.name = "Name";

        // One more than the maps, for the random entry at the right end.
        int entries = maps.Length + 1;
        float rowWidth = entries * ThumbSize.x + (entries - 1) * ThumbGap;
        form.arrItemMap = new ItemMap[maps.Length];
        form.arrObjBg = new Image[maps.Length];
        for (int i = 0; i < maps.Length; i++)
        {
            // Positions are cell centres measured from the middle of the screen. With five maps
            // the row is 6 * 116 + 5 * 12 = 756 wide, the first centre is -378 + 58 = -320, each
            // step adds 128 and the last map is at 192, which leaves 320 for the random entry.
            float x = -rowWidth * 0.5f + ThumbSize.x * 0.5f + i * (ThumbSize.x + ThumbGap);
            ItemMap entry = Thumb(root, form, "ItemMap " + i, x, t);
            entry.ID = i;
            Image picture = UiParts.Layer(entry.transform, "Picture", 4f, 4f, 4f, 4f);
            picture.transform.SetSiblingIndex(1);
            Picture(picture, maps[i]);
            // Thumb made the ring before the picture existed; moving it last keeps the picture
            // from covering it.
            entry.objSelected.transform.SetAsLastSibling();
            // This image is also the source of the preview: ShowBackground reads its sprite, and
            // skips a map whose image is missing.
            form.arrObjBg[i] = picture;
            entry.GetComponent<Button>().onClick.AddListener(entry._OnClickSelected);
            form.arrItemMap[i] = entry;
        }
        float rx = rowWidth * 0.5f - ThumbSize.x * 0.5f;
        form.itemRd = Thumb(root, form, "ItemRandom", rx, t);
        // -1 matches no map. The entry also stays out of arrItemMap, whose length bounds the
        // random draw, so the run cannot land on it.
        form.itemRd.ID = -1;
        RandomFace(form.itemRd.transform, t);
        // Wired to the form directly, unlike the map entries, because this press starts the random
        // run instead of choosing a map.
        form.itemRd.GetComponent<Button>().onClick.AddListener(form._OnClicKRdMap);

        form.btnFight = HeroPickerLook.BigButton(root, "BtnFight", Key.Fight, new Vector2(280f, 80f), new Vector2(0f, 50f), 38f, form._OnClickFight).transform;
    }

    private static void Picture(Image image, ArenaMap map)
    {
        image.raycastTarget = false;
        var picture = image.gameObject.AddComponent<MapPicture>();
        picture.map = map;
        picture.image = image;
    }

    /// <summary>One entry of the row: a dark frame, a highlight round it when chosen, and the press.</summary>
    private static ItemMap Thumb(RectTransform root, FormSelectMap form, string name, float x, UiTheme t)
    {
        // The cell's own image takes the press, so whatever is laid over it (picture, ring, die,
        // pips) has its raycast target off.
        RectTransform rt = At(RectTransform.Create(name, root), new Vector2(0.5f, 0f), new Vector2(x, 150f), ThumbSize);
        Image back = rt.gameObject.AddComponent<Image>();
        UiParts.Rounded(back, 10f);
        back.color = t.panelInset;
        back.outlineColor = t.panelInsetRim;
        back.outlineWidth = 2f;
        back.raycastTarget = true;
        var entry = rt.gameObject.AddComponent<ItemMap>();
        entry.formSelectMap = form;
        entry.objSelected = HeroPickerLook.Ring(rt, "Selected", t.textHighlight, -5f, 14f, 4.5f);
        Button press = rt.gameObject.AddComponent<Button>();
        press.targetGraphic = back;
        press.pressedScale = 0.92f;
        return entry;
    }

    /// <summary>The random entry's face: a die showing five, and its name under it.</summary>
    private static void RandomFace(Transform entry, UiTheme t)
    {
        // Raised 8 units from the middle to leave the foot of the 66-high cell to the caption.
        Image die = UiParts.Place(entry, "Die", new Vector2(40f, 40f), new Vector2(0f, 8f)).gameObject.AddComponent<Image>();
        UiParts.Rounded(die, 9f);
        die.SetGradient(Color.Hex("#D9DEF7"), Color.white);
        die.outlineColor = t.textDark.WithAlpha(0.6f);
        die.outlineWidth = 2f;
        die.raycastTarget = false;
        // Offsets from the die's centre: a pip of 8 centred 10 out reaches 14, inside the die's
        // half width of 20.
        foreach (Vector2 pip in new[] { new Vector2(-10f, 10f), new Vector2(10f, 10f), Vector2.zero, new Vector2(-10f, -10f), new Vector2(10f, -10f) })
        {
            Image dot = UiParts.Place(die.transform, "Pip", new Vector2(8f, 8f), pip).gameObject.AddComponent<Image>();
            dot.shape = ImageShape.Ellipse;
            dot.color = t.textDark;
            dot.raycastTarget = false;
        }
        Text name = Caption(entry, Key.RandomMap, 14f);
        // Stretched along the cell's foot, 2 units up and 6 narrower than the cell, which gives
        // 110 units for the text.
        name.rectTransform.Set(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 2f), new Vector2(-6f, 20f));
        // A longer translation shrinks from 14 down to 9 to fit that width.
        name.resizeTextForBestFit = true;
        name.resizeTextMinSize = 9;
        name.resizeTextMaxSize = 14;
    }
}
