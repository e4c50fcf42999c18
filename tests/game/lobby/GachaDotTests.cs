/*
 * Checks that the new-gacha dot follows each banner's opening time and not one shared seen mark.
 */
using Quillmoor.Game;
using Quillmoor.Tests.Data;

namespace Quillmoor.Tests.Lobby;

[Collection(GameScene.Collection)]
public sealed class GachaDotTests : DataScene
{
    [Fact]
    public void A_banner_that_opens_after_the_dot_was_cleared_lights_it_again()
    {
        // Banner 801 is open for another hour; 802 opens in two hours and closes in five.
        LoadTables(
            (
                "CARD_GACHA_LIST",
                $"[{{'INDEX':801,'TYPE':1,'STDT':{Now - Hour},'EDDT':{Now + Hour}}},"
                    + $"{{'INDEX':802,'TYPE':2,'STDT':{Now + 2 * Hour},'EDDT':{Now + 5 * Hour}}}]"
            )
        );
        Assert.True(Tables.IsNewGacha());

        Tables.SetGachasSeen();
        Assert.False(Tables.IsNewGacha());
        // Clearing the dot must not mark 802, which is not open yet.
        Assert.Equal(0, Preferences.LoadInt("802", 0));

        // Three hours on, 801 has closed and 802 is open and unseen.
        Data.SetServerData(Json("{'DT':" + (Now + 3 * Hour) + "}"));
        Assert.True(Tables.IsNewGacha());
        Assert.Equal(0, Preferences.LoadInt("801", 0));
    }
}
