/*
 * Shows a message box for a purchase question and reports the outcome through a callback. Ask
 * copies the texts to unmanaged memory, builds the box over the window that the delegate returns
 * at that moment, and blocks until SDL is done. The callback runs before Ask returns, with true
 * only for the confirm button.
 */
using System.Runtime.InteropServices;
using SDL;
using ThreeTemples.Engine.Hosting;
using static SDL.SDL3;

namespace ThreeTemples.Desktop;

/// <summary>
/// The desktop's sandbox store: the system's message box asks to confirm the purchase. Nothing is charged; the
/// answer only decides whether the game is told the purchase went through.
/// </summary>
public sealed unsafe class SdlPurchaseBox(Func<IntPtr> window) : IPurchaseBox
{
    private const int ConfirmId = 1, CancelId = 0;

    /// <inheritdoc />
    public void Ask(PurchaseQuestion question, Action<bool> answer)
    {
        // The order matters, as the box picks by index: 0 title, 1 message, 2 confirm label, 3
        // cancel label.
        var texts = new[] { question.Title, $"{question.Product}\n{question.Detail}\n\n{question.Note}", question.Confirm, question.Cancel }
            .Select(Marshal.StringToCoTaskMemUTF8).ToArray();
        try
        {
            var buttons = stackalloc SDL_MessageBoxButtonData[2];
            buttons[0] = new SDL_MessageBoxButtonData
            {
                flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT,
                buttonID = CancelId,
                text = (byte*)texts[3],
            };
            buttons[1] = new SDL_MessageBoxButtonData
            {
                flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT,
                buttonID = ConfirmId,
                text = (byte*)texts[2],
            };
            var data = new SDL_MessageBoxData
            {
                flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION | SDL_MessageBoxFlags.SDL_MESSAGEBOX_BUTTONS_LEFT_TO_RIGHT,
                window = (SDL_Window*)window(),
                title = (byte*)texts[0],
                message = (byte*)texts[1],
                numbuttons = 2,
                buttons = buttons,
            };
            var pressed = CancelId;
            if (!SDL_ShowMessageBox(&data, &pressed))
            {
                Log.Warning($"the purchase box could not be shown: {SDL_GetError()}");
                pressed = CancelId;
            }
            // Any other id is a no, including SDL's -1 for a box closed without a button.
            answer(pressed == ConfirmId);
        }
        finally
        {
            // The box reads these pointers while it is shown, so they are freed only now, even if
            // the callback throws.
            foreach (var text in texts) Marshal.FreeCoTaskMem(text);
        }
    }
}
