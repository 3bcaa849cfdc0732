/*
 * Builds the debug tool as a template, together with the button that opens it. The pop-up itself
 * has only an empty scrolling list and a close button. Its component receives three more
 * templates, for headings, input rows and toggle rows, from which the list can be filled. All rows
 * share one size and position, set by RowTemplate.
 */
namespace Selvanto.Scenes;

internal static class GMToolPopUp
{
    public static readonly ObjectTemplate Template = new("GM tool", Build) { IsWidget = true };

    private const float LIST_WIDTH = 880;
    private const float ROW_WIDTH = LIST_WIDTH - Theme.MARGIN;
    private const float ROW_HEIGHT = 100;
    private const float FIELD_WIDTH = 290;

    private static readonly TextStyle m_fieldName = new(34, Theme.Cocoa) { Align = TextAlign.Left };

    /// <summary>A button that opens the tool, and shows only in debug mode.</summary>
    public static Button AddButton(LayoutRect parent)
    {
        var button = parent.RoundButton("GM tool", Icons.Wrench, Theme.Purple);
        // The component gets its template before its method becomes the click handler, so a click
        // has something to open.
        return button.OnClick(button.Object.Add(new UIButtonGMTool { m_prefabGMTool = Template }).OnButtonGMTool);
    }

    private static void Build(SceneObject root)
    {
        root.Rect.Cover(Theme.Backdrop);
        var panel = root.Rect.Dialog("GM Tool", Theme.Purple, height: 1600, width: 990);
        root.Add(new TK_UIGMTool
        {
            m_contentParent = panel.ScrollArea("Fields", LIST_WIDTH, 1410, contentsHeight: 0).At(0, -25).Contents,
            m_lable = RowTemplate("Heading", BuildHeading),
            m_inputField = RowTemplate("Input row", BuildInputRow),
            m_toggle = RowTemplate("Toggle row", BuildToggleRow),
            m_btnClosePopUp = panel.CloseButton(),
        });
    }

    /// <summary>
    /// Offsetting the middle by half the row's size puts its top left corner on the parent's. Every
    /// row starts there, so whoever adds rows must space them out.
    /// </summary>
    private static ObjectTemplate RowTemplate(string name, Action<LayoutRect> build) => new(
        name,
        row => build(row.Rect.Place(Anchor.TopLeft, ROW_WIDTH / 2, -ROW_HEIGHT / 2, ROW_WIDTH, ROW_HEIGHT)))
    {
        IsWidget = true,
    };

    /// <summary>
    /// The label is empty in all three kinds of row, and its text has to be set on each copy.
    /// </summary>
    private static void BuildHeading(LayoutRect row)
    {
        row.Label("", new TextStyle(46, Theme.Purple.Shade(0.25f)) { Align = TextAlign.Left });
        row.Picture("Rule", Skin.Line(Theme.Purple, ROW_WIDTH, Theme.LINE)).At(Anchor.Bottom, 0, 12);
    }

    private static void BuildInputRow(LayoutRect row)
    {
        // The name gives up 306 on the right: 290 for the field and a gap of 16. Toggle rows do
        // the same with the tick box's size.
        row.Label("", m_fieldName).Rect.Stretch(right: FIELD_WIDTH + 16);
        row.TextField("Value", FIELD_WIDTH, Theme.TICK_BOX_SIZE).At(Anchor.Right, -FIELD_WIDTH / 2, 0);
    }

    private static void BuildToggleRow(LayoutRect row)
    {
        row.TickBox("Value").At(Anchor.Right, -Theme.TICK_BOX_SIZE / 2, 0);
        row.Label("", m_fieldName).Rect.Stretch(right: Theme.TICK_BOX_SIZE + 16);
    }
}
