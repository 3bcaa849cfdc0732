/*
 * Drives Android permission requests through the dialogs and settings page that the app draws, and
 * collects each reply as text. Requests queue up, so each dialog has to be answered before the
 * next can be tapped. The list of answers belongs to the test, so it outlives an app restart.
 */
using static Selvanto.AndroidPermission;
using static Selvanto.AndroidPermissionsManager;

namespace Selvanto.Tests;

public sealed class PermissionTests
{
    private readonly List<string> m_answers = [];

    private AndroidPermissionCallback Callback => new(
        (name, _) => m_answers.Add($"{name} granted"),
        (name, canRequest) => m_answers.Add(canRequest ? $"{name} denied" : $"{name} denied for good"));

    [Fact]
    public void Two_permissions_are_asked_in_turn_and_the_answers_are_remembered()
    {
        using var app = TestApp.Empty();

        RequestPermission([GetPermissionStr(CAMERA), GetPermissionStr(READ_SMS)], Callback);
        app.Step();
        app.Tap("Allow");
        app.Step();
        Assert.Contains("Read SMS", app.Texts);
        app.Tap("Deny");
        // Restarting before the checks means the grant has to come from what was stored, not from
        // memory.
        app.Restart();

        Assert.Equal(["android.permission.CAMERA granted", "android.permission.READ_SMS denied"], m_answers);
        Assert.Equal((true, false), (IsPermissionGranted(CAMERA), IsPermissionGranted(READ_SMS)));
    }

    [Fact]
    public void After_two_refusals_only_the_settings_page_grants_a_permission()
    {
        using var app = TestApp.Empty();
        // The first of three requests has null callbacks: its refusal must be counted without a
        // reply being recorded.
        RequestPermission(CAMERA, new AndroidPermissionCallback(null, null));
        RequestPermission(CAMERA, Callback);
        RequestPermission(CAMERA, Callback);
        for (var i = 0; i < 2; i++)
        {
            app.Step();
            app.Tap("Deny");
        }

        app.Step();
        // The second refusal is final for the second request, and the third gets the same reply
        // with no dialog, which makes two entries from two taps.
        Assert.Equal(Enumerable.Repeat("android.permission.CAMERA denied for good", 2), m_answers);

        OpenAppSettingPermission();
        app.Tap("Camera");
        app.Tap("Done");
        RequestPermission(CAMERA, Callback);
        app.Step();

        Assert.Equal("android.permission.CAMERA granted", m_answers[^1]);
        // No text on screen shows that the granted request was answered without a dialog.
        Assert.Empty(app.Texts);
    }
}
