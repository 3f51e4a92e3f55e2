using System.Numerics;
using Brindlecot.Collections;
using Brindlecot.Platform;

namespace Brindlecot.Shell;

/// <summary>
/// Keyboard play in the café: Space taps the play area (only where a press would reach it, so an open card
/// still takes it first), F1 to F5 open the bottom-menu tabs, and in an open panel Up / Down move a visible
/// focus over its buy buttons and Enter presses the focused one. With the developer keys on, F2 stays their
/// amount panel.
/// </summary>
public sealed class CafeKeyboard : Component
{
    public const string BuyButtonName = "BuyButton";

    /// <summary>Where a keyboard tap lands: the middle of the room, above the bottom menu.</summary>
    public static readonly Vector2 TapPoint = new(360, 560);

    public Button? tapArea { get; set; }
    public Action<Vector2>? popAt { get; set; }
    public ScrollButtonListCtrl? bottomMenu { get; set; }
    public GameManager? game { get; set; }

    /// <summary>The ring drawn around the focused button (inactive while nothing has the focus).</summary>
    public GameObject? focusRing { get; set; }

    private readonly List<Button> buttons = [];
    private GameObject? focusedPanel;
    private int focus = -1;

    /// <summary>The button that has the keyboard focus, or null.</summary>
    public Button? Focused => focus >= 0 && focus < buttons.Count ? buttons[focus] : null;

    protected internal override void Update()
    {
        var input = Services.Input;
        if (game is { gameType: GameType.Hexa })
        {
            ClearFocus();
            return;
        }
        if (input.KeyPressed(Keys.Space)) Tap();
        for (int i = 0; i < Keys.MenuTabs.Length; i++)
        {
            if (i == 1 && Services.DeveloperKeys) continue;
            if (input.KeyPressed(Keys.MenuTabs[i])) bottomMenu?.OpenTab(i);
        }
        UpdateFocus(input);
    }

    private void Tap()
    {
        // A walking puppy or a box under the point does not hide the room from the keyboard.
        if (tapArea == null || Scene.HitTest(TapPoint) is not { } hit || (hit != tapArea.gameObject && hit.Space != Space.World)) return;
        popAt?.Invoke(TapPoint);
        tapArea.Click();
    }

    private void UpdateFocus(InputState input)
    {
        var panel = bottomMenu?.bottomPanel;
        if (panel != focusedPanel)
        {
            focusedPanel = panel;
            focus = -1;
        }
        if (panel == null)
        {
            ClearFocus();
            return;
        }
        bool down = input.KeyPressed(Keys.Down), up = input.KeyPressed(Keys.Up);
        if (down || up || input.KeyPressed(Keys.Enter))
        {
            buttons.Clear();
            panel.GetComponentsInChildren(buttons);
            buttons.RemoveAll(b => b.gameObject.Name != BuyButtonName);
            if (buttons.Count > 0)
            {
                if (down) focus = focus < 0 ? 0 : Math.Min(focus + 1, buttons.Count - 1);
                if (up) focus = focus < 0 ? 0 : Math.Max(focus - 1, 0);
                if (Focused is { } target)
                {
                    ScrollIntoView(target.gameObject);
                    if (input.KeyPressed(Keys.Enter)) Press(target);
                }
            }
        }
        ShowRing();
    }

    /// <summary>Presses the button as the pointer would: a greyed one answers with its refusal.</summary>
    private static void Press(Button button) => button.Press();

    private static void ScrollIntoView(GameObject target)
    {
        var view = target.GetComponentInParent<ScrollView>();
        if (view == null) return;
        var viewRect = view.gameObject.CanvasRect;
        var rect = target.CanvasRect;
        if (rect.Y < viewRect.Y) view.ScrollTo(view.Offset - (viewRect.Y - rect.Y) - 20);
        else if (rect.Y + rect.Height > viewRect.Y + viewRect.Height) view.ScrollTo(view.Offset + (rect.Y + rect.Height - viewRect.Y - viewRect.Height) + 20);
    }

    private void ShowRing()
    {
        if (focusRing == null) return;
        if (Focused is not { } target || !target.gameObject.ActiveInHierarchy)
        {
            focusRing.SetActive(false);
            return;
        }
        var rect = target.gameObject.CanvasRect;
        focusRing.SetActive(true);
        focusRing.LocalPosition = new Vector3(rect.Center, 0);
        focusRing.Size = rect.Size + new Vector2(18, 18);
    }

    private void ClearFocus()
    {
        focus = -1;
        focusRing?.SetActive(false);
    }
}
