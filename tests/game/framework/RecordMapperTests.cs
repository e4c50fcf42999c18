/*
 * Checks RecordMapper, which moves data between JSON and the game's record classes. Fill writes
 * into an object that exists already, Read and ReadList build new ones, and Write turns an object
 * into JSON that Read must accept again.
 */
using System.Text.Json.Nodes;
using Quillmoor.Game;

namespace Quillmoor.Tests.Framework;

public class RecordMapperTests
{
    /// <summary>
    /// 9007199254740993 is 2^53 + 1, which a double can't hold, so the first row fails if the
    /// number passes through one. 1e25 is beyond the range of long and counts as unreadable.
    /// </summary>
    [Theory]
    [InlineData("""{"STDT": 9007199254740993}""", 9007199254740993)]
    [InlineData("""{"STDT": "12"}""", 12)]
    [InlineData("""{"STDT": 1.2e3}""", 1200)]
    [InlineData("""{"STDT": "soon"}""", 7)]
    [InlineData("""{"STDT": 1e25}""", 7)]
    [InlineData("""{"STDT": [1]}""", 7)]
    [InlineData("""{"STDT": null, "OTHER": 1}""", 7)]
    public void A_number_is_read_however_it_is_written_and_anything_else_is_skipped(string json, long expected)
    {
        // The 7 set here must survive whatever can't be read, null included.
        var product = new ShopData { STDT = 7 };
        RecordMapper.Fill(JsonNode.Parse(json), product);
        Assert.Equal(expected, product.STDT);
    }

    [Fact]
    public void Filling_keeps_nested_records_and_replaces_lists()
    {
        var product = RecordMapper.Read<ShopData>("""{"PAYMENT": {"INDEX": 101, "QTY": 5}, "REWARD": [{}, {}]}""");
        var payment = product.PAYMENT;

        // PAYMENT leaves out INDEX, so 101 stays while QTY goes from 5 to 9; REWARD shrinks from
        // two rows to one.
        RecordMapper.Fill(JsonNode.Parse("""{"PAYMENT": {"QTY": 9}, "REWARD": [{"QTY": 1}], "BONUS": []}"""), product);

        Assert.Same(payment, product.PAYMENT);
        Assert.Equal((101, 9), (payment.INDEX, payment.QTY));
        Assert.Equal(1, Assert.Single(product.REWARD).QTY);
    }

    [Fact]
    public void A_bad_row_stays_as_a_blank_one()
    {
        // The 3 is no object, yet it yields a row with INDEX 0, so later rows keep their
        // positions.
        var rows = RecordMapper.ReadList<ShopData>("""[3, {"INDEX": 2, "TAB": "Pay", "ACTIVE": 1}]""");

        Assert.Equal([0, 2], rows.Select(row => row.INDEX));
        Assert.Equal((ShopData.kTAB.Pay, true), (rows[1].TAB, rows[1].ACTIVE));
    }

    [Fact]
    public void What_is_written_reads_back()
    {
        var favor = new CardFavorDicData { GRADE = CardData.kGRADE.SR, FAVOR_DIC = { [1] = 10 } };

        var json = RecordMapper.Write(favor).ToJsonString();

        // Enumerations are written as numbers, dictionary keys as strings, and empty dictionaries
        // are not left out.
        Assert.Equal("""{"GRADE":3,"FAVOR_DIC":{"1":10},"GROWTH_DIC":{},"ACTIVATION_DIC":{}}""", json);
        Assert.Equivalent(favor, RecordMapper.Read<CardFavorDicData>(json), strict: true);
    }
}
