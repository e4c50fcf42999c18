/*
 * Sends each name through the game call, the PVP registration and the popup's own check, and
 * expects one verdict from all three. The two servers are asked by separate players, because an
 * account that has a name is registered under that name.
 */
using System.Net;
using System.Text.Json;
using Quillmoor.Game;
using Quillmoor.Server;

namespace Quillmoor.Tests.Server;

/// <summary>One name rule, kept by the game server, the PVP server for a nameless player, and the popup.</summary>
public sealed class NameTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Two characters are the least and ten the most: one and eleven are refused. Spaces around a
    /// name are trimmed, but one inside refuses it. Fillers such as U+3164 show as blank and do not
    /// count as letters.
    /// </summary>
    [Theory]
    [InlineData("Bea", true)]
    [InlineData(" 아다 ", true)]
    [InlineData("Jose\u0301", true)]
    [InlineData("ก้าว", true)]
    [InlineData("Ryn2", true)]
    [InlineData("Abcdefghij", true)]
    [InlineData("A", false)]
    [InlineData("Abcdefghijk", false)]
    [InlineData("Ad\u0007a", false)]
    [InlineData("\u202Enimda", false)]
    [InlineData("Ad\u200Da", false)]
    [InlineData("<b>Ada</b>", false)]
    [InlineData("[GM]Ada", false)]
    [InlineData("Ada Lu", false)]
    [InlineData("\u3164\u3164\u3164", false)]
    [InlineData("A\u3164", false)]
    [InlineData("\uFFA0\u1160", false)]
    [InlineData("\u0301\u0301", false)]
    [InlineData("\u0301Ada", false)]
    [InlineData("a\u0301\u0302\u0303\u0304\u0305", false)]
    public void A_name_is_taken_by_both_servers_and_the_popup_alike_or_by_none(string name, bool isValid)
    {
        var named = server.NewPlayer();
        Assert.Equal(isValid ? null : Refusal.BadRequest, named.RefusalOf("user", 2, new { NAME = name }));
        // What is stored is the trimmed name, and a refusal leaves the account without one.
        Assert.Equal(isValid ? name.Trim() : null, named.Read(player => player.Profile.Name));

        // A second, nameless player, since for a named one the body's nickname would not be looked
        // at.
        var nameless = server.NewPlayer();
        var registered = nameless.Send("pvp/SetPvpUserData", Registration(nameless, name));
        Assert.Equal(isValid ? HttpStatusCode.OK : HttpStatusCode.BadRequest, registered.StatusCode);
        Assert.Equal(isValid ? name.Trim() : null, NicknameOf(nameless));

        Assert.Equal(isValid, UINamePopup.IsValidText(name));
    }

    [Fact]
    public void A_player_with_a_name_is_known_by_it_on_the_pvp_server_whatever_the_body_says()
    {
        var player = server.NewPlayer(account => account.Profile.Name = "Ada");
        // The nickname sent here would be refused from a nameless player; success shows that it is
        // passed over.
        player.Send("pvp/SetPvpUserData", Registration(player, "\u3164\u3164")).EnsureSuccessStatusCode();
        Assert.Equal("Ada", NicknameOf(player));
    }

    /// <summary>
    /// Null stands both for a player without a PVP profile and for a profile without a nickname.
    /// </summary>
    private string? NicknameOf(TestClient client) =>
        server.Host.Transact(call => call.Documents.Find<PvpProfile>(client.AccountId)?.Nickname);

    private static string Registration(TestClient client, string nickname) =>
        JsonSerializer.Serialize(TestClient.PvpRegistration(client.AccountId, nickname));
}
