/*
 * Shows two sheets that take the place of system screens: one asks about a single permission and
 * reports the answer, the other lists the permissions with tick boxes. Both are built on
 * SystemSheet and turn permission names into readable text through InWords. Ask stores nothing
 * itself, whereas ShowSettings reads and writes the LocalPermissions it is given.
 */
using Selvanto.Platform.Services;

namespace Selvanto.Scenes;

/// <summary>Stand in for the device's permission question, and for the app's page in its settings.</summary>
internal static class PermissionSheets
{
    private const float LIST_WIDTH = 720;
    private const float ROW_HEIGHT = 104;

    public static void Ask(string permission, Action<bool> onAnswer)
    {
        var sheet = new SystemSheet("Permission", 760);
        var panel = sheet.Panel;
        panel.Label($"Give {KerbsideGame.TITLE} this permission?", Theme.Body, 740, 120).At(Anchor.Top, 0, -180);
        var plate = panel.Picture("Permission", Skin.Field(Theme.Sand, 700, 120)).At(Anchor.Top, 0, -330);
        plate.Rect.Label(InWords(permission), Theme.Body with { Colour = Theme.Ink }, 650, 100);
        panel.Label("A placeholder for the device's question.", Theme.Small, 740, 60).At(Anchor.Top, 0, -460);
        sheet.AddChoice("Deny", "Allow", onAnswer);
    }

    public static void ShowSettings(LocalPermissions permissions)
    {
        var names = Enum.GetValues<AndroidPermission>().Select(AndroidPermissionsManager.GetPermissionStr).ToList();
        var sheet = new SystemSheet("App permissions", 1400);
        sheet.Panel.Label("A placeholder for the device's settings.", Theme.Small, 740, 60).At(Anchor.Top, 0, -150);
        // Nine rows are visible at once, 9 * 104 = 936 high; the contents are as tall as the full
        // list, so the names are gathered first.
        var list = sheet.Panel.ScrollArea("Permissions", LIST_WIDTH, 9 * ROW_HEIGHT, names.Count * ROW_HEIGHT)
            .At(0, 20);
        foreach (var (index, name) in names.Index())
        {
            // The half places a row by its middle: the first at -52, the second at -156.
            var row = list.Contents.Group(name, LIST_WIDTH, ROW_HEIGHT).At(Anchor.Top, 0, -(index + 0.5f) * ROW_HEIGHT);
            var toggle = row.TickBox(InWords(name)).At(Anchor.Right, -Theme.TICK_BOX_SIZE / 2 - Theme.MARGIN, 0);
            row.Label(InWords(name), Theme.Field with { Colour = Theme.Cocoa }).Rect.Stretch(right: 140);
            // Set before the handler is attached, so filling in the current state does not write
            // it back.
            toggle.IsOn = permissions.IsGranted(name);
            toggle.Changed += isOn => permissions.SetGranted(name, isOn);
        }

        // Ticks take effect as they change, so Done has nothing left to save.
        sheet.CloseOn(sheet.Panel.TextButton("Done", Theme.Green, 350, 120).At(Anchor.Bottom, 0, 140));
    }

    /// <summary>"Record audio" for a name that ends in ".RECORD_AUDIO".</summary>
    private static string InWords(string permission)
    {
        // Takes what follows the last dot, so a name ending in ".READ_SMS" becomes "Read SMS". The
        // listed abbreviations keep their capitals. An empty word, as from a doubled underscore,
        // is returned as it is, because word[0] would throw on it.
        var words = permission.Split('.')[^1].Split('_').Select((word, index) => word switch
        {
            "" or "SMS" or "MMS" or "SIP" or "WAP" => word,
            _ when index == 0 => word[0] + word[1..].ToLowerInvariant(),
            _ => word.ToLowerInvariant(),
        });
        return string.Join(' ', words);
    }
}
