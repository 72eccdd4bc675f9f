namespace Emberdelve.Engine.UI;

/// <summary>The words that layouts are written in; import them with <c>using static</c>.</summary>
public static class Widgets
{
    /// <summary>The root of a screen's widgets.</summary>
    public static Canvas ScreenCanvas(string name, int sortingOrder, params ReadOnlySpan<INodeHolder> children) =>
        new Canvas(sortingOrder).On(new Widget(name).Holding(children));

    /// <summary>A widget as large as its parent, whose children place themselves with <c>At</c>.</summary>
    public static Widget Layer(string name, params ReadOnlySpan<INodeHolder> children) =>
        new Widget(name).Filling().Holding(children);

    /// <summary>A widget of a fixed size, whose children place themselves with <c>At</c>.</summary>
    public static Widget Box(float width, float height, params ReadOnlySpan<INodeHolder> children) =>
        new Widget("Box").Sized(width, height).Holding(children);

    public static Widget Row(float spacing, params ReadOnlySpan<INodeHolder> children) =>
        Fitting("Row", new RowLayout(spacing)).Holding(children);

    public static Widget Column(float spacing, params ReadOnlySpan<INodeHolder> children) =>
        Fitting("Column", new ColumnLayout(spacing)).Holding(children);

    /// <summary>Children over one another, the last on top.</summary>
    public static Widget Stack(params ReadOnlySpan<INodeHolder> children) =>
        Fitting("Stack", new StackLayout()).Holding(children);

    public static Widget Grid(int columns, Vector2 cell, float spacing, params ReadOnlySpan<INodeHolder> children) =>
        Fitting("Grid", new GridLayout(columns, cell, spacing)).Holding(children);

    /// <summary>A grid whose last row is centred, for a handful of things that may not fill it.</summary>
    public static Widget CentredGrid(
        int columns,
        Vector2 cell,
        float spacing,
        params ReadOnlySpan<INodeHolder> children
    ) => Fitting("Grid", new GridLayout(columns, cell, spacing) { CentresLastRow = true }).Holding(children);

    /// <summary>Takes up the spare room of a row or a column, pushing its neighbours apart.</summary>
    public static Widget Spacer() => new Widget("Spacer").Filling();

    /// <summary>An icon of <c>content/icons</c> in a square.</summary>
    public static Image Picture(string id, float size) => Picture(Sprite.Named(id), size);

    /// <summary>A square for a sprite; without one it stays empty until code gives it one.</summary>
    public static Image Picture(Sprite? sprite, float size) =>
        new Image(sprite ?? Sprite.Blank).On(new Widget("Picture").Sized(size));

    /// <summary>A sprite stretched over the parent, outside its layout.</summary>
    public static Image Surface(Sprite sprite) =>
        new Image(sprite) { PreservesAspect = false }.On(new Widget("Surface").Stretched());

    /// <summary>A flat colour over the parent, outside its layout.</summary>
    public static Image Surface(Color colour) => new Image { Color = colour }.On(new Widget("Surface").Stretched());

    /// <summary>An unseen sheet over the whole window that stops every press.</summary>
    public static Image Blocker() => Surface(Color.Clear).Named("Blocker").Catching().CoveringScreen();

    /// <summary>Text that code writes: numbers, names.</summary>
    public static Label Text(TextStyle style, string text = "") => Fitting("Text", new Label(style, text)).Get<Label>();

    /// <summary>Text that follows a translation term, and is named after it.</summary>
    public static Label Translated(TextStyle style, string term) =>
        Fitting(term, new Label(style) { Term = term }).Get<Label>();

    /// <summary>A clipped view, as large as its parent allows, over a column or grid that may be taller.</summary>
    public static ScrollView Scroll(INodeHolder content) =>
        new ScrollView(content.FillingWidth().At(Anchor.Top).Widget).On(Layer("Scroll", content).Clipped().Catching());

    /// <summary>A view of 3D models, which may also be put on its stage later.</summary>
    public static ModelView Diorama(float width, float height, params ReadOnlySpan<INodeHolder> models)
    {
        var view = new ModelView();
        return view.On(Box(width, height, view.Stage.Holding(models)).Named("Diorama"));
    }

    private static Widget Fitting(string name, Component content) =>
        new Widget(name) { WidthRule = SizeRule.Fit, HeightRule = SizeRule.Fit }.With(content);
}
