using System.Numerics;
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui.Input;
using Engine.Ui.Text;

namespace Engine.Ui;

/// <summary>
/// A drop-down: touching it opens its items below it on a panel above the others; touching an item
/// selects it (<see cref="Changed"/> fires when the value changes) and closes the list, a touch elsewhere
/// closes it. The value shows in <see cref="Label"/>.
/// </summary>
public sealed class PopupList : Component, IClickHandler
{
    /// <summary>The open list's panel depth, above ordinary panels.</summary>
    public const int ListDepth = 10000;

    private string? value;
    private SceneObject? list;
    private UiInput? input;

    public List<string> Items { get; } = new();

    public Label? Label { get; set; }

    /// <summary>The atlas of the list's background and highlight (none: the list draws no background).</summary>
    public Atlas? Atlas { get; set; }

    public string BackgroundSprite { get; set; } = "popup_bg";

    public string HighlightSprite { get; set; } = "popup_highlight";

    public int FontSize { get; set; } = 22;

    public int ItemHeight { get; set; } = 34;

    public int ListWidth { get; set; } = 200;

    /// <summary>
    /// Where the open list is placed: under the control when unset, else under this object at the
    /// control's place, so that a control inside a clipped, scrolled list opens outside its window.
    /// </summary>
    public Transform? ListParent { get; set; }

    public bool IsOpen => list is not null && !list.IsDestroyed;

    public event Action<string>? Changed;

    public string? Value
    {
        get => value;
        set
        {
            if (value == this.value)
            {
                return;
            }

            this.value = value;
            if (Label is not null && !Label.IsDestroyed)
            {
                Label.Text = Markup.Escape(value);
            }

            if (value is not null)
            {
                Changed?.Invoke(value);
            }
        }
    }

    public void OnClick()
    {
        if (IsOpen)
        {
            Close();
        }
        else
        {
            Open();
        }
    }

    public void Open()
    {
        Close();
        list = new SceneObject("Drop-down List", World);
        var below = new Vector3(0f, -ItemHeight, 0f);
        var parent = ListParent is not null && !ListParent.IsDestroyed ? ListParent : Transform;
        parent.AddChild(list.Transform);
        if (parent == Transform)
        {
            list.Transform.LocalPosition = below;
        }
        else
        {
            list.Transform.Position = Transform.TransformPoint(below);
        }

        // The list takes the sorting order of the panels it opens among, so it draws above them.
        var panel = list.AddComponent<Panel>();
        panel.Depth = ListDepth;
        panel.SortingOrder = Panel.Of(parent)?.SortingOrder ?? 0;
        if (Atlas is not null)
        {
            var bg = list.AddComponent<Sprite>();
            bg.Atlas = Atlas;
            bg.SpriteName = BackgroundSprite;
            bg.Type = SpriteType.Sliced;
            bg.Pivot = Pivot.Top;
            bg.Width = ListWidth;
            bg.Height = (ItemHeight * Items.Count) + 8;
            bg.Color = Color.FromBytes(60, 60, 70);
        }

        for (var i = 0; i < Items.Count; i++)
        {
            AddItem(i);
        }

        input = UiInput.Of(World);
        if (input is not null)
        {
            input.PressedAnywhere += OnPressedAnywhere;
        }
    }

    public void Close()
    {
        if (input is not null)
        {
            input.PressedAnywhere -= OnPressedAnywhere;
            input = null;
        }

        if (list is not null && !list.IsDestroyed)
        {
            World.Destroy(list);
        }

        list = null;
    }

    protected internal override void OnDisable() => Close();

    protected internal override void OnDestroy() => Close();

    private void AddItem(int index)
    {
        var item = new SceneObject(Items[index], World);
        list!.Transform.AddChild(item.Transform);
        item.Transform.LocalPosition = new Vector3(0f, -4f - (ItemHeight * (index + 0.5f)), 0f);
        var label = item.AddComponent<Label>();
        label.SetPlainText(Items[index]);
        label.FontSize = FontSize;
        label.Depth = 2;
        var collider = item.AddComponent<BoxCollider>();
        collider.Size = new Vector2(ListWidth, ItemHeight);
        var choice = item.AddComponent<PopupItem>();
        choice.Owner = this;
        choice.Text = Items[index];
        if (Atlas is not null)
        {
            var highlight = item.AddComponent<Sprite>();
            highlight.Atlas = Atlas;
            highlight.SpriteName = HighlightSprite;
            highlight.Width = ListWidth - 8;
            highlight.Height = ItemHeight - 4;
            highlight.Depth = 1;
            highlight.Alpha = 0f;
            choice.Highlight = highlight;
        }
    }

    private void OnPressedAnywhere(Vector2 point)
    {
        var pressed = input?.PressedObject;
        if (pressed is null || (!pressed.Transform.IsChildOf(Transform) && (list is null || !pressed.Transform.IsChildOf(list.Transform))))
        {
            Close();
        }
    }

    internal void Select(string item)
    {
        Close();
        Value = item;
    }

    /// <summary>One item of the open list.</summary>
    private sealed class PopupItem : Component, IClickHandler, IHoverHandler
    {
        public PopupList Owner { get; set; } = null!;

        public string Text { get; set; } = string.Empty;

        public Sprite? Highlight { get; set; }

        public void OnClick() => Owner.Select(Text);

        public void OnHover(bool over)
        {
            if (Highlight is not null)
            {
                Highlight.Alpha = over ? 1f : 0f;
            }
        }
    }
}
