/*
 * Covers the notice board: which notices it accepts, how it stacks their pictures, and how it
 * caches them on disk. Notice puts a picture on a local server and returns the notice that points
 * to it. Open shows a Board, waits for the pictures, reads the position and height of each slot
 * and closes the board again. Opening twice and counting the requests tells a cached picture from
 * a downloaded one.
 */
using Quillmoor.Game;

namespace Quillmoor.Tests.Framework;

public class NoticeTests : FrameworkTest
{
    private readonly StubHttpServer _server = new();

    public NoticeTests() => Scene.Stage.Templates.Register(nameof(Board), Template.Of<Board>(board => board.Build()));

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Valid_notices_stack_in_order_and_come_from_the_cache_the_second_time()
    {
        List<NoticeData> notices =
        [
            Notice("b.png", 2, 200),
            Notice("a.png", 1, 300),
            Notice("c.png", 3, 100),
            Notice("d.png", 4, 50),
            Notice("e.png", 5, 50),
        ];
        // The fourth notice is dropped for its platform and the fifth for its STDT, checked
        // against the time 5000.
        notices[3].PLATFORM = "IOS";
        notices[4].STDT = 1000;
        Assert.True(UIBaseNotice.IsNewNotice(notices, 5000));

        // Each slot starts below the ones before it: heights 300, 200 and 100 give 0, -300 and
        // -500.
        Assert.Equal([(0, 300), (-300, 200), (-500, 100)], Open(notices));
        Assert.False(UIBaseNotice.IsNewNotice(notices, 5000));
        Assert.Equal([(0, 300), (-300, 200), (-500, 100)], Open(notices));
        // Three pictures for two openings: the second made no request, and the dropped notices
        // never made one.
        Assert.Equal(3, _server.Requests.Count);
    }

    [Fact]
    public void A_reply_that_is_no_picture_is_not_cached()
    {
        var notice = Notice("a.png", 1, 100);
        _server.Serve("/a.png", "<html>");

        // The slot is still there but has no height, and the notice goes on counting as new
        // because nothing was stored.
        Assert.Equal([(0, 0)], Open([notice]));
        Assert.True(UIBaseNotice.IsNewNotice([notice], 0));
    }

    /// <summary>
    /// The query and the extension are cut off. The second address would leave only two dots as a
    /// name, the third contains backslashes and the last has no extension, so all three give null.
    /// </summary>
    [Theory]
    [InlineData("http://host/news/notice_01.png?v=2", "notice_01")]
    [InlineData("http://host/...png", null)]
    [InlineData(@"http://host/..\..\profile.png", null)]
    [InlineData("http://host/picture", null)]
    public void Only_a_plain_file_name_reaches_the_cache(string address, string? name) =>
        Assert.Equal(
            name == null ? null : Path.Combine(Host.Device.DataFolder, name),
            UIBaseNotice.GetNoticeLocalPath(address)
        );

    private NoticeData Notice(string file, int order, int height)
    {
        // The height is different for each valid notice, which lets a test recognise a picture by
        // its slot.
        using var picture = Picture.FromPixels(8, height, new Pixel[8 * height]);
        return new NoticeData { IMAGE_PATH = _server.Serve("/" + file, picture.EncodePng()), ORDER_BY_ASC = order };
    }

    private List<(float Y, int Height)> Open(List<NoticeData> notices)
    {
        // The board gets a copy of the list, so the caller's order stays as it was for the second
        // opening.
        Layers.Push<UIBaseNotice>(board => board.UpdateUI([.. notices], 5000), nameof(Board));
        Host.Pass(1);
        var slots = Layers
            .GetUIRoot()!
            .GetBelow<UIBaseNoticeSlot>()
            .Select(slot => (slot.Node.Y, slot.GetTextureHeight()))
            .ToList();
        // The slots were read into a list before this, because closing the board destroys their
        // nodes in the next step.
        Layers.Pop<UIBaseNotice>();
        Host.Step();
        return slots;
    }

    private sealed class Board : UIBaseNotice
    {
        public void Build()
        {
            m_NoticeSlotPrefab = Template.Of<UIBaseNoticeSlot>(slot => slot.Build());
            Node.Scroll(out m_Scrollview, 600, 800);
        }
    }
}
