/*
 * Opens a sample popup and checks that each way of closing it plays the hide clip before it leaves
 * the layers, while a tap on its plate does nothing. Open waits until the popup has finished
 * appearing.
 */
using Quillmoor.Game;

namespace Quillmoor.Tests.Framework;

public class AnimatedPopupTests : FrameworkTest
{
    public AnimatedPopupTests()
    {
        Scene.PreparePopups();
        Scene.Stage.Templates.Register(nameof(Sample), Template.Of<Sample>(popup => popup.Build()));
    }

    public enum Way
    {
        Back,
        CloseMark,
        TouchOutside,
    }

    [Theory]
    [InlineData(Way.Back)]
    [InlineData(Way.CloseMark)]
    [InlineData(Way.TouchOutside)]
    public void A_popup_leaves_through_its_hide_clip_by_Back_its_close_mark_or_a_touch_outside(Way way)
    {
        var popup = Open();
        Action close = way switch
        {
            Way.Back => () => Host.Press(Key.Back),
            Way.CloseMark => () => Host.Tap(popup.Node.Find("Close")!.WorldPosition),
            _ => () => Host.Tap(new Vector2(0, 600)),
        };
        close();
        // One frame is enough to start the clip but not to end it, so the popup must still be
        // there.
        Host.Step();
        Assert.Equal(nameof(kPOPUP_ANIMATION.HidePopup), popup.m_Animation.PlayingName);
        Assert.True(Layers.HasKey<Sample>());

        Host.Pass(0.5f);
        Assert.False(Layers.HasKey<Sample>());
        Assert.False(PopupAnimationManager.Instance.IsPlayPopupAnimation());
    }

    [Fact]
    public void A_tap_on_its_plate_leaves_it_open()
    {
        Open();
        // The plate is 400 high around the centre, so this point lies on it, while the 600 used
        // above lies outside.
        Host.Tap(Vector2.Zero);
        Host.Pass(0.5f);
        Assert.True(Layers.HasKey<Sample>());
    }

    private Sample Open()
    {
        Layers.Push<Sample>(nameof(Sample));
        Host.Pass(0.5f);
        return Layers.GetObject<Sample>()!;
    }

    public sealed class Sample : AnimatedPopup
    {
        public void Build() => Theme.Popup(this, Depths.Popup, "Sample", height: 400);
    }
}
