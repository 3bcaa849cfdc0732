/*
 * Builds the win popup: turning rays, fireworks, the cheering figure, a title and a Next button.
 * The figure and the title are built hidden, each with an entrance clip and an idle clip, and
 * UI_PopUpWin receives both animators. APPEAR and IDLE name the clips in both animators and are
 * given to the popup as well, so the names have to agree in all these places.
 */
namespace Selvanto.Scenes;

internal static class WinPopUp
{
    public static readonly ObjectTemplate Template = new("Win popup", Build) { IsWidget = true };

    private const string APPEAR = "appear";
    private const string IDLE = "idle";

    private static void Build(SceneObject root)
    {
        var rays = root.Rect.Picture("Rays", Illustrations.Rays, 1080).At(0, -20).Rect;
        // Ends at the angle it starts from, so repeating the clip causes no jump.
        rays.Object.Add(new Animator(new Clip(IDLE).Roll(rays, (0, -14), (4, 14), (8, -14))) { IdleClip = IDLE });
        var popUp = root.Add(new UI_PopUpWin
        {
            m_fxWins = Fireworks.Build(root.Rect),
            m_loopCount = 8,
            m_animWin = CheeringFigure.Build(root.Rect, APPEAR, IDLE).At(0, -420),
            m_animTitle = BuildTitle(root.Rect),
            m_animAppear = APPEAR,
            m_animIdle = IDLE,
        });

        var next = root.Rect.TextButton("Next", Theme.Green, 500, 184, Icons.Play).At(0, -600);
        next.OnClick(popUp.OnNextLevel).Pulsing().Object.Add(new UIFlexible { m_isForceDirection = -0.5f });
    }

    /// <summary>A ribbon that unrolls under three stars, which then rock in turn.</summary>
    private static Animator BuildTitle(LayoutRect parent)
    {
        var title = parent.Group("Title", 0, 0).At(Anchor.Centre, 0, 490).Hidden();
        var (appear, idle) = (new Clip(APPEAR), new Clip(IDLE));
        foreach (var (side, delay) in new[] { (-1, 0.2f), (1, 0.4f), (0, 0.3f) })
        {
            var (size, y) = side == 0 ? (270, 215) : (205, 165);
            var star = title.Picture("Star", Icons.Star, size).At(side * 225, y).Rect;
            // The outer stars lean opposite ways. The left one has tilt 16: it turns from 106 to
            // 16 while it grows from nothing to 1.3 at 0.4 and settles at full size at 0.55.
            var (tilt, pop) = (-16f * side, new Vector3(1.3f));
            appear.Scale(star, (delay, Vector3.Zero), (delay + 0.2f, pop), (delay + 0.35f, Vector3.One))
                .Roll(star, (delay, tilt + 90), (delay + 0.35f, tilt));
            // The right star, the last to rock, is back at its tilt at 0.4 + 0.9 = 1.3, before the
            // ribbon's final key at 1.6.
            idle.Roll(star, (delay, tilt), (delay + 0.25f, tilt + 10), (delay + 0.6f, tilt - 8), (delay + 0.9f, tilt));
        }

        var ribbon = title.Picture("Ribbon", Skin.Ribbon(Theme.Red, 980, 200)).Rect;
        ribbon.Label("You win!", Theme.Title with { Size = 124, Outline = Theme.Red.Shade(0.62f) }, 740, 170).At(0, 14);
        appear.Scale(ribbon, (0, new(0, 0.5f, 1)), (0.25f, new(1.08f, 1.05f, 1)), (0.4f, Vector3.One));
        idle.Scale(ribbon, (0, Vector3.One), (0.8f, new(1.03f)), (1.6f, Vector3.One));

        title.Object.Add(new UIFlexible { m_isForceDirection = 0.5f });
        return title.Object.Add(new Animator(appear, idle) { EntranceClip = APPEAR, IdleClip = IDLE });
    }
}
