/*
 * Checks the game's widgets on a running scene. Each test builds its widgets below the UI root,
 * moves time with Host.Step or Host.Pass, and compares positions, sizes or transparency with
 * values worked out by hand. The fitters read Layers.FixPixel and Layers.Ratio, so tests set these
 * before adding them. Several fitters remove themselves when done, which is checked as well.
 */
using Quillmoor.Game;

namespace Quillmoor.Tests.Framework;

public class WidgetTests : FrameworkTest
{
    public WidgetTests() => Scene.PreparePopups();

    private Node Root => Layers.GetUIRoot()!;

    [Fact]
    public void A_drop_down_reports_the_chosen_row_and_a_touch_outside_changes_nothing()
    {
        var chosen = new List<string>();
        var selector = Root.DropDown(out _, chosen.Add);
        selector.Items = ["Grade", "Level", "Newest"];
        selector.InitDropDown();

        TapAndWait(Vector2.Zero);
        var rows = selector.Node.GetBelow<UIDropDownItem>().ToList();
        // The rows stand 72 apart, downwards from -46.
        Assert.Equal([-46, -118, -190], rows.Select(row => row.Node.Y));
        TapAndWait(rows[1].Node.WorldPosition);
        // This opens the list again, so that the next tap, outside it, has something to close; it
        // must report no second choice.
        TapAndWait(Vector2.Zero);
        TapAndWait(new Vector2(300, 500));

        Assert.Equal(["Level"], chosen);
        Assert.Equal("Level", selector.Value);
        Assert.Empty(selector.Node.GetBelow<UIDropDownList>());
    }

    /// <summary>
    /// With 140 extra at each end the height goes from 1000 to 1280. Anchored at the top, the upper
    /// edge stays at 500 and the centre drops to 500 - 640 = -140; the bottom anchor mirrors this.
    /// </summary>
    [Theory]
    [InlineData(FixedPanel.kANCHOR.Top, -140)]
    [InlineData(FixedPanel.kANCHOR.Center, 0)]
    [InlineData(FixedPanel.kANCHOR.Bottom, 140)]
    public void On_a_tall_screen_a_list_and_its_background_grow_away_from_their_anchor(
        FixedPanel.kANCHOR anchor,
        float centre
    )
    {
        Layers.FixPixel = new Vector2(0, 140);
        var background = Root.Area(720, 1000);
        Root.Scroll(out var list, 720, 1000);
        list.Node.Add(new FixedScrollView { m_Anchor = anchor, m_SpriteOfBG = background });
        Host.Step();

        var grown = Rect.Around(new Vector2(0, centre), new Vector2(720, 1280));
        Assert.Equal(grown, list.Panel.ClipRegion);
        Assert.Equal(grown, background.WorldRect);
        Assert.Null(list.Node.Get<FixedScrollView>());
    }

    [Fact]
    public void Fitters_move_and_scale_once_and_a_mover_slides_beyond_the_edge_and_back()
    {
        (Layers.FixPixel, Layers.Ratio) = (new Vector2(0, 140), new Vector2(1, 1.21875f));
        var late = Root.Child("Late", 0, 600)
            .Add(new FixedPosition { m_Type = FixedPosition.kTYPE.HalfBottom, m_StartDelay = 0.2f })
            .Node;
        var scaled = Root.Child("Scaled").Add(new FixedRatio { m_Type = FixedRatio.kTYPE.FitToTablet }).Node;
        var mover = Root.Child("Mover", 300).Add(new MoveObject { TYPE = MoveObject.kTYPE.Right });
        // The start delay of 0.2 seconds holds the node at its old place for now.
        Assert.Equal(600, late.Y);

        mover.Move(true);
        Host.Pass(0.6f);
        // HalfBottom moves down by half of 140, from 600 to 530, and the mover goes 120 to the
        // right of its 300.
        Assert.Equal((530, 1.21875f, 420), (late.Y, scaled.Scale.Y, mover.Node.X));

        mover.Move(false);
        Host.Step();
        // Switched off in the middle of its way back, the mover must jump to its resting place and
        // not stay stranded between.
        mover.Node.Active = false;
        Assert.Equal(300, mover.Node.X);
    }

    /// <summary>
    /// The fade runs from 0 to 1 in one second after a delay of 0.5. At 0.75 seconds it is a
    /// quarter through; at 1.75 it has run for 1.25, so Once rests at 1, Loop is at 0.25 again and
    /// PingPong is on its way down at 0.75.
    /// </summary>
    [Theory]
    [InlineData(UITweenAlpha.kTYPE.Once, 0.25f, 1f)]
    [InlineData(UITweenAlpha.kTYPE.Loop, 0.25f, 0.25f)]
    [InlineData(UITweenAlpha.kTYPE.PingPong, 0.25f, 0.75f)]
    public void A_fade_waits_for_its_delay_and_then_stops_repeats_or_turns_back(
        UITweenAlpha.kTYPE type,
        float early,
        float late
    )
    {
        var widget = Root.Area(10, 10);
        widget.Alpha = 0.4f;
        var fade = widget.Node.Add(
            new UITweenAlpha
            {
                m_Type = type,
                m_Widget = widget,
                From = 0,
                To = 1,
                During = 1,
                StartDelay = 0.5f,
            }
        );

        Host.Pass(0.4f);
        // During the delay the widget keeps its own 0.4 and is not set to From.
        Assert.Equal(0.4f, widget.Alpha);
        Host.Pass(0.35f);
        Assert.Equal(early, widget.Alpha, 0.05f);
        Host.Pass(1);
        Assert.Equal(late, widget.Alpha, 0.05f);
        Assert.Equal(type != UITweenAlpha.kTYPE.Once, fade.Enabled);
    }

    [Fact]
    public void A_carousel_moves_on_only_while_it_is_on_top_and_follows_a_swipe()
    {
        var banner = Template.Of<Carousel>(carousel => carousel.Build(400, 160)).Instantiate(Root).Get<Carousel>()!;
        // Five seconds would be enough to turn a page, but the banner is not on top yet.
        Host.Pass(5);
        Assert.Equal(0, banner.Page);

        banner.SetIsTop(true);
        Host.Pass(4.8f);
        Assert.Equal(1, banner.Page);
        // A swipe to the left goes one page on; from the last of three pages the timer then wraps
        // to 0.
        Host.Drag(new Vector2(150, 0), new Vector2(-150, 0));
        Assert.Equal(2, banner.Page);
        Host.Pass(4);
        Assert.Equal(0, banner.Page);
    }

    [Fact]
    public void Particles_under_a_masked_panel_are_cut_to_its_region()
    {
        Root.Scroll(out var list, 200, 200);
        list.Panel.Softness = new Vector2(4);
        var particles = list.Node.Sparkles(600, 600);
        list.Node.Add<UIParticlePanelMask>();
        Host.Step(2);

        // The mask takes the panel's 200 by 200, not the 600 of the particles, and the softness
        // doesn't change it.
        Assert.Equal(new Vector2(200), particles.Mask?.View.Size);
    }

    /// <summary>
    /// The wait gives a list time to open or close before the next tap or check.
    /// </summary>
    private void TapAndWait(Vector2 point)
    {
        Host.Tap(point);
        Host.Pass(0.3f);
    }

    private sealed class Carousel : UIBaseBanner
    {
        public int Page => m_CurrentIndex;

        /// <summary>
        /// Three blank entries are enough, since only the page index is looked at.
        /// </summary>
        protected override void InitList() => m_ListOfBannerData = [new(), new(), new()];

        protected override void UpdateBannerTexture(Image texture, BannerData data) { }
    }
}
