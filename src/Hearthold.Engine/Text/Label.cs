/*
 * Shows text through a cached TextBlock. Measure builds the block for the room that layout offers,
 * and Draw paints the latest one without laying anything out itself. A change of Style or Markup
 * disposes the block and invalidates the layout, so nothing is drawn until Measure runs again.
 */
namespace Hearthold.Engine;

/// <summary>Text in its object's rectangle, which is the text's own size unless the layout gives another.</summary>
public sealed class Label : Renderer, IMeasured
{
    Markup markup;
    TextBlock? block;
    Vector2 block_room;
    double changed_at;

    /// <summary>Setting it also sets <see cref="Renderer.Color"/>.</summary>
    public required TextStyle Style
    {
        get;
        // Replaces a Color set earlier, so a label's own colour must be assigned after its style.
        set
        {
            (field, Color) = (value, value.Color);
            Forget();
        }
    }

    public bool Wraps { get; init; }

    /// <summary>Set, it is shown literally; read, it is what a reader sees.</summary>
    public string Text
    {
        get => markup.Plain;
        set => Markup = Markup.Literal(value);
    }

    public bool IsShowing => IsActiveAndEnabled && Text != "" && Object.IsVisible;

    public Markup Markup
    {
        get => markup;
        set
        {
            if (markup == value) return;
            markup = value;
            Forget();
        }
    }

    Vector2 IMeasured.Measure(Vector2 room)
    {
        if (block is not null && room == block_room) return block.Size;
        block?.Dispose();
        (block, block_room) = (new(markup, Style, Wraps, room), room);
        // Restarts the blink, so the caret is lit at once after a rebuild.
        changed_at = Object.Stage?.RealNow ?? 0;
        return block.Size;
    }

    internal override void Draw(Painter painter)
    {
        if (block is null) return;
        var box = Object.Box!;
        var inner = box.Size - new Vector2(box.left + box.right, box.top + box.bottom);
        var centre = new Vector2(box.left - box.right, box.top - box.bottom) / 2;
        // Align 0 centres the text. With 200 of inner width and a block 120 wide, X = 1 shifts it
        // by 40, flush with the edge. Y is negated, so a positive value moves the text towards
        // smaller y.
        var area = new Bounds(centre + (inner - block.Size) / 2 * new Vector2(Style.Align.X, -Style.Align.Y), block.Size);
        if (block.Caret is { } caret && (Object.Stage!.RealNow - changed_at) % 1 < 0.6)
        {
            painter.RoundRect(caret with { Center = area.Min + caret.Center }, 1, 1, Color);
        }
        if (block.Blob is not { } glyphs) return;
        // The outline goes first so that the fill covers its inner part.
        if (Style.Outline > 0) painter.Text(glyphs, area, Style.OutlineColor, Style.Outline, block.InColour);
        painter.Text(glyphs, area, Color, in_colour: block.InColour);
    }

    protected override void OnDestroy() => block?.Dispose();

    void Forget()
    {
        block?.Dispose();
        block = null;
        LayoutIfAttached()?.Invalidate();
    }
}
