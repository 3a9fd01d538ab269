namespace Skirmora.Engine;

/// <summary>
/// A drop-down list: it shows the chosen option in <see cref="captionText"/>; clicking it opens a copy
/// of <see cref="template"/> (an inactive child holding one item with a <see cref="Toggle"/> and a label)
/// with one item per option, drawn above every other canvas, and a clear blocker over the rest of the
/// screen that closes the list when clicked. Choosing an item sets <see cref="value"/> and closes it.
/// </summary>
public class Dropdown : Selectable, IPointerClickHandler
{
    /// <summary>Sorting order of the open list (the blocker sits just below it).</summary>
    public const int ListSortingOrder = 30000;

    private int value_;
    private GameObject shownList;
    private GameObject blocker;

    public RectTransform template;
    public Text captionText;
    public Image captionImage;
    public List<DropdownOption> options = new();
    public WidgetEvent<int> onValueChanged = new();

    public int value
    {
        get => value_;
        set => Set(value, notify: true);
    }

    public bool IsExpanded => shownList is not null && shownList;

    public void SetValueWithoutNotify(int input) => Set(input, notify: false);

    public void AddOptions(IEnumerable<string> texts)
    {
        foreach (string t in texts) options.Add(new DropdownOption(t));
        RefreshShownValue();
    }

    public void AddOptions(IEnumerable<DropdownOption> more)
    {
        options.AddRange(more);
        RefreshShownValue();
    }

    public void ClearOptions()
    {
        options.Clear();
        value_ = 0;
        RefreshShownValue();
    }

    /// <summary>Shows the chosen option's text and icon in the caption.</summary>
    public void RefreshShownValue()
    {
        DropdownOption chosen = options.Count > 0 ? options[Math.Clamp(value_, 0, options.Count - 1)] : null;
        if (captionText) captionText.text = chosen?.text ?? "";
        if (captionImage)
        {
            captionImage.sprite = chosen?.image;
            captionImage.enabled = chosen?.image is not null;
        }
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!isActiveAndEnabled || !IsInteractable()) return;
        if (IsExpanded) Hide(); else Show();
    }

    /// <summary>Opens the list (nothing without a template or options).</summary>
    public void Show()
    {
        if (IsExpanded || !template || options.Count == 0) return;
        Canvas root = GetComponentInParent<Canvas>()?.rootCanvas;
        if (root is null) return;
        blocker = MakeBlocker(root);
        shownList = Instantiate(template.gameObject, transform);
        shownList.name = "Dropdown List";
        Canvas layer = shownList.AddComponent<Canvas>();
        layer.overrideSorting = true;
        layer.sortingOrder = ListSortingOrder;
        Toggle item = shownList.GetComponentInChildren<Toggle>(includeInactive: true);
        if (item is null)
        {
            Debug.LogWarning($"Drop-down '{name}' has no item toggle in its template.");
            Hide();
            return;
        }
        item.gameObject.SetActive(false);
        shownList.SetActive(true);
        for (int i = 0; i < options.Count; i++) AddItem(item, i);
    }

    /// <summary>Closes the list.</summary>
    public void Hide()
    {
        if (shownList) Destroy(shownList);
        if (blocker) Destroy(blocker);
        shownList = blocker = null;
    }

    protected internal override void Start()
    {
        if (template) template.gameObject.SetActive(false);
        RefreshShownValue();
    }

    protected internal override void OnDisable()
    {
        Hide();
        base.OnDisable();
    }

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        onValueChanged = onValueChanged.Copy();
        shownList = blocker = null;
    }

    private void AddItem(Toggle itemTemplate, int index)
    {
        Toggle item = Instantiate(itemTemplate, itemTemplate.transform.parent);
        item.name = "Item " + index + ": " + options[index].text;
        item.gameObject.SetActive(true);
        Text label = item.GetComponentInChildren<Text>(includeInactive: true);
        if (label) label.text = options[index].text;
        item.SetIsOnWithoutNotify(index == value_);
        item.onValueChanged.RemoveAllListeners();
        item.onValueChanged.AddListener(_ =>
        {
            Set(index, notify: true);
            Hide();
        });
    }

    private GameObject MakeBlocker(Canvas root)
    {
        RectTransform rt = RectTransform.Create("Dropdown Blocker", root.transform);
        rt.Stretch();
        Canvas c = rt.gameObject.AddComponent<Canvas>();
        c.overrideSorting = true;
        c.sortingOrder = ListSortingOrder - 1;
        Image shade = rt.gameObject.AddComponent<Image>();
        shade.color = Color.clear;
        Button close = rt.gameObject.AddComponent<Button>();
        close.onClick.AddListener(Hide);
        return rt.gameObject;
    }

    private void Set(int input, bool notify)
    {
        int v = options.Count == 0 ? 0 : Math.Clamp(input, 0, options.Count - 1);
        if (v == value_) { RefreshShownValue(); return; }
        value_ = v;
        RefreshShownValue();
        if (notify) onValueChanged.Invoke(v);
    }
}
