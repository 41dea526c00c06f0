using Lantern.Engine.Effects;
using Lantern.Protocol.ClientProto;

namespace Lantern.Games.Common.Chat;

/// <summary>A seat's chat bubble: a line of text above the point where it is placed, or an emoticon on that point.</summary>
public sealed class UIGame4Talk : Node
{
    const float TextSeconds = 3;
    const float EmotionSeconds = 4;
    const float Rise = 42;

    static readonly Skin Paper = new(Palette.Paper, 14) { Shadow = Palette.Shade.Faded(0.5f), ShadowSpread = 6 };

    readonly Label words = new(Theme.Strong with { Size = 16, Color = Palette.Ink }) { Fit = TextFit.Ellipsis, Name = "Said" };
    readonly Box bubble = new Box(Paper).Tall(36).Padded(new Insets(14, 0));
    readonly Node speech = new Node().Fill();
    readonly UISpriteAnimation emoticon = new UISpriteAnimation { FPS = 6, Loop = true }.Named("Emoticon").Sized(88).At(0, -10);
    readonly Box tail = new Box(new Skin(Palette.Paper, 2)).Sized(14).Rotated(45);

    public UIGame4Talk()
    {
        this.Sized(260, 120).Hidden().Add(speech.With(bubble.With(new Node { new Node().Wide(48), words }), tail), emoticon);
        Lean(0);
    }

    /// <summary>
    /// Lets the bubble grow to the right (1), to the left (-1) or both ways (0), to keep it on the screen; a step moves the bubble and
    /// its tail that far aside in the same direction, for a seat that has no room above it. An emoticon stays on the point.
    /// </summary>
    public void Lean(int side, float step = 0)
    {
        tail.At(side * step, -Rise);
        bubble.At(side * (step - 28), -Rise).Pivoted(new Vector2((1 - side) / 2f, 1));
    }

    public void SetShow(chatContent content)
    {
        var isEmotion = content.type == enChatType.enChatType_Image;
        Hide();
        (Visible, speech.Visible, emoticon.Visible) = (true, !isEmotion, isEmotion);
        if (isEmotion)
        {
            emoticon.Picture = null;
            emoticon.SetFrames(Emoticons.FramesOf(content.tent));
            emoticon.PlayFromStart();
        }
        else
        {
            words.Text = content.tent;
        }

        this.PopIn(0.6f);
        this.After(isEmotion ? EmotionSeconds : TextSeconds, Hide);
    }

    public void Hide()
    {
        this.StopAll();
        emoticon.Pause();
        Visible = false;
    }
}
