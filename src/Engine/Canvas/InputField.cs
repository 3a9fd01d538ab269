/*
 * Runs a single-line edit around one focus flag, keeping the unmasked text and a caret index here
 * and using the label only to show them. Selection or a call from code starts the edit; while the
 * object stays selected, per-frame handling turns keys and typed characters into changes. Typed
 * and pasted input is filtered one character at a time, whereas text set from code is cleaned
 * whole. Both store text and caret before raising the change event, and a refresh carries them to
 * the label, scroll, placeholder and caret image.
 */
namespace Skirmora.Engine;

/// <summary>
/// A one-line text entry. Clicking it gives it the keyboard: typed characters go in at the caret
/// (filtered by <see cref="contentType"/> and cut at <see cref="characterLimit"/>), backspace and
/// delete remove, the arrow keys, Home and End move the caret, Ctrl+V pastes, Return ends the edit
/// and submits, Escape ends it and puts back the text it started with. Clicking elsewhere ends the
/// edit too. <see cref="onValueChanged"/> follows every change; <see cref="onEndEdit"/> comes once
/// per edit. Text set from code is filtered and cut the same way. There is no selection of a range.
/// </summary>
public class InputField : Selectable, IUpdateSelectedHandler
{
    private const char MaskCharacter = '•';
    private string text_ = "";
    private string textBeforeEdit = "";
    /// <summary>
    /// Index of the gap the next character goes into, from 0 (before the first) to the text's
    /// length (after the last).
    /// </summary>
    private int caret;
    private bool focused;
    private float blinkStart;
    private float scroll;
    private Image caretImage;

    public Text textComponent;

    /// <summary>Shown while the text is empty (a hint such as "Enter your name").</summary>
    public Graphic placeholder;

    /// <summary>Most characters the field holds (0: no limit).</summary>
    public int characterLimit;

    public InputContentType contentType = InputContentType.Standard;
    /// <summary>
    /// Stops typing, paste and deletion only: text set from code and the restore on Escape still go
    /// through.
    /// </summary>
    public bool readOnly;
    public Color caretColor = Color.white;
    public float caretWidth = 2f;

    /// <summary>Blinks per second of the caret (0: steady).</summary>
    public float caretBlinkRate = 1.2f;

    public WidgetEvent<string> onValueChanged = new();
    public WidgetEvent<string> onEndEdit = new();
    public WidgetEvent<string> onSubmit = new();

    public string text
    {
        get => text_;
        set => SetText(value, notify: true);
    }

    public bool isFocused => focused;

    public int caretPosition
    {
        get => caret;
        // Clamping lets the arrow keys pass caret - 1 or caret + 1 unchecked. Restarting the blink
        // shows the caret right after it moves.
        set { caret = Math.Clamp(value, 0, text_.Length); blinkStart = Time.unscaledTime; }
    }

    /// <summary>Sets the text (filtered and cut) without raising <see cref="onValueChanged"/>.</summary>
    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    /// <summary>Gives the field the keyboard.</summary>
    public void ActivateInputField()
    {
        if (!IsInteractable() || !isActiveAndEnabled) return;
        if (EventSystem.current?.currentSelectedGameObject != gameObject) EventSystem.current?.SetSelectedGameObject(gameObject);
        // Tested after selecting, which can come back here through OnSelect and start the edit. A
        // repeated call mid-edit must not overwrite the text that Escape restores.
        if (focused) return;
        focused = true;
        textBeforeEdit = text_;
        caret = text_.Length;
        blinkStart = Time.unscaledTime;
        Refresh();
    }

    /// <summary>Takes the keyboard away and ends the edit.</summary>
    public void DeactivateInputField()
    {
        if (!focused) return;
        // Cleared before the callback and the deselection, so a deselect that leads back here
        // returns at once and the end is reported once.
        focused = false;
        Refresh();
        onEndEdit.Invoke(text_);
        // Checked after the callback, which may already have selected something else; that
        // selection is then left alone.
        if (EventSystem.current?.currentSelectedGameObject == gameObject) EventSystem.current.SetSelectedGameObject(null);
    }

    public override void OnSelect(BaseEventData eventData)
    {
        base.OnSelect(eventData);
        ActivateInputField();
    }

    public override void OnDeselect(BaseEventData eventData)
    {
        base.OnDeselect(eventData);
        DeactivateInputField();
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!focused || !textComponent) return;
        // Put the caret at the character boundary nearest the press.
        Vector2 local = textComponent.transform.InverseTransformPoint(eventData.position);
        float x = local.x - textComponent.rectTransform.rect.xMin + scroll;
        int best = 0;
        float bestDistance = float.MaxValue;
        for (int i = 0; i <= text_.Length; i++)
        {
            float d = MathF.Abs(textComponent.CaretOffset(i) - x);
            // A tie keeps the earlier boundary: with offsets 0, 10 and 20, x = 15 gives distances
            // 15, 5 and 5, so index 1 wins.
            if (d < bestDistance) { bestDistance = d; best = i; }
        }
        caretPosition = best;
        Refresh();
    }

    public virtual void OnUpdateSelected(BaseEventData eventData)
    {
        if (!focused) return;
        bool control = Input.GetKey(KeyCode.LeftControl) || Input.GetKey(KeyCode.RightControl);
        if (Input.GetKeyDown(KeyCode.Escape))
        {
            // Restored before the edit ends, so onEndEdit receives the restored text;
            // onValueChanged comes first if the text differs.
            SetText(textBeforeEdit, notify: true);
            DeactivateInputField();
            return;
        }
        if (control && Input.GetKeyDown(KeyCode.V) && !readOnly) Insert(Clipboard.text);
        if (control && Input.GetKeyDown(KeyCode.C)) Clipboard.text = IsMasked ? "" : text_;
        if (Input.GetKeyDown(KeyCode.LeftArrow)) caretPosition = caret - 1;
        if (Input.GetKeyDown(KeyCode.RightArrow)) caretPosition = caret + 1;
        if (Input.GetKeyDown(KeyCode.Home)) caretPosition = 0;
        if (Input.GetKeyDown(KeyCode.End)) caretPosition = text_.Length;
        foreach (char c in Input.inputString)
        {
            // A callback or Return may end the edit midway; the characters left in this frame's
            // input are then dropped.
            if (!focused) break;
            switch (c)
            {
                case '\b':
                    if (!readOnly && caret > 0) Replace(text_.Remove(caret - 1, 1), caret - 1);
                    break;
                case '\u007f':
                    if (!readOnly && caret < text_.Length) Replace(text_.Remove(caret, 1), caret);
                    break;
                case '\r':
                case '\n':
                    onSubmit.Invoke(text_);
                    DeactivateInputField();
                    break;
                default:
                    if (!readOnly && !control) Insert(c.ToString());
                    break;
            }
        }
        Refresh();
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    protected internal override void OnDisable()
    {
        // Ends the edit without touching the selection; as the flag is already down, a later
        // deselect does not raise onEndEdit again.
        if (focused)
        {
            focused = false;
            onEndEdit.Invoke(text_);
        }
        base.OnDisable();
        Refresh();
    }

    protected internal override void Update()
    {
        base.Update();
        if (focused && !IsInteractable()) DeactivateInputField();
        ShowCaret();
    }

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        onValueChanged = onValueChanged.Copy();
        onEndEdit = onEndEdit.Copy();
        onSubmit = onSubmit.Copy();
        focused = false;
    }

    // ---- editing -------------------------------------------------------------------------

    private bool IsMasked => contentType is InputContentType.Password or InputContentType.Pin;

    private void Insert(string typed)
    {
        if (string.IsNullOrEmpty(typed)) return;
        string t = text_;
        int at = caret;
        foreach (char c in typed)
        {
            // The limit ends the loop, while a refused character is only passed over. With limit
            // 5, "abc" and the caret at 1, pasting "XYZ" into a Standard field gives "aXYbc" with
            // the caret at 3.
            if (characterLimit > 0 && t.Length >= characterLimit) break;
            if (!InputFilter.Accepts(contentType, t, at, c)) continue;
            t = t.Insert(at, c.ToString());
            at++;
        }
        if (t != text_) Replace(t, at);
    }

    private void Replace(string value, int newCaret)
    {
        // Text and caret are settled before listeners run, so they may read or set either; the
        // label follows with the Refresh that ends OnUpdateSelected.
        text_ = value;
        caret = Math.Clamp(newCaret, 0, text_.Length);
        blinkStart = Time.unscaledTime;
        onValueChanged.Invoke(text_);
    }

    private void SetText(string value, bool notify)
    {
        string clean = InputFilter.Clean(contentType, value ?? "", characterLimit);
        // Equal text raises no event and leaves the caret where it was, but the display is still
        // brought up to date.
        if (clean == text_) { Refresh(); return; }
        text_ = clean;
        caret = Math.Clamp(caret, 0, text_.Length);
        if (focused) caret = text_.Length;
        Refresh();
        if (notify) onValueChanged.Invoke(text_);
    }

    // ---- showing -------------------------------------------------------------------------

    private void Refresh()
    {
        if (textComponent)
        {
            // One dot per character keeps the indexes of label and text equal, so CaretOffset
            // works for masked fields too.
            textComponent.text = IsMasked ? new string(MaskCharacter, text_.Length) : text_;
            KeepCaretInView();
        }
        if (placeholder) placeholder.enabled = text_.Length == 0 && !focused;
        ShowCaret();
    }

    private void KeepCaretInView()
    {
        float width = textComponent.rectTransform.rect.width;
        float x = textComponent.CaretOffset(caret);
        float end = textComponent.CaretOffset(text_.Length);
        // With width 100, caret width 2 and the caret at 130, the scroll becomes 32, leaving the
        // caret flush with the right edge. If deletions then bring caret and end to 110, the clamp
        // below lowers it to 110 - 100 + 2 = 12.
        if (x - scroll > width - caretWidth) scroll = x - width + caretWidth;
        if (x - scroll < 0f) scroll = x;
        // No empty space is left after the end of the text when it could be filled.
        scroll = Mathf.Clamp(scroll, 0f, MathF.Max(0f, end - width + caretWidth));
        textComponent.scrollX = scroll;
    }

    private void ShowCaret()
    {
        if (!textComponent) return;
        if (caretImage is null && focused)
        {
            RectTransform rt = RectTransform.Create("Caret", textComponent.transform);
            caretImage = rt.gameObject.AddComponent<Image>();
            caretImage.raycastTarget = false;
            caretImage.antiAlias = false;
        }
        if (caretImage is null || !caretImage) return;
        // Time since the blink restarted is counted in half blinks, the even ones shown. At 1.2
        // blinks per second, 0.3 s gives 0.72 (shown) and 0.5 s gives 1.2 (hidden).
        bool blinkOn = caretBlinkRate <= 0f || ((Time.unscaledTime - blinkStart) * caretBlinkRate * 2f) % 2f < 1f;
        bool show = focused && blinkOn && isActiveAndEnabled;
        if (caretImage.gameObject.activeSelf != show) caretImage.gameObject.SetActive(show);
        if (!show) return;
        caretImage.color = caretColor;
        Rect r = textComponent.rectTransform.rect;
        float h = MathF.Min(r.height, textComponent.LineHeight * 0.9f);
        float x = textComponent.CaretOffset(caret) - scroll;
        RectTransform c = caretImage.rectTransform;
        c.Set(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(x, 0f), new Vector2(caretWidth, h));
    }
}
