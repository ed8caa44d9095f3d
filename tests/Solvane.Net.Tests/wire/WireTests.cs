/*
 * Pins the exact bytes, ids and limits of the wire format, so that a change to any of them fails
 * here. Values are written with NetworkWriter, compared as hexadecimal text and read back with
 * NetworkReader, both given the same WireTypes. Malformed bytes must make the reader throw. The
 * last test writes a live component's full state and its changes side by side.
 */
using Solvane.Jobs;
using Solvane.Modding;
using Solvane.Network;
using Solvane.Tablet;

namespace Solvane.Net.Tests;

public sealed class WireTests
{
    /// <summary>
    /// The generated types are extended with the two records declared below, which the generated
    /// code would not know.
    /// </summary>
    private static readonly WireTypes Types = GeneratedNetworkCode.Types.Record<Price>().Record<Profile>();

    /// <summary>
    /// The gap in the values shows that the number itself is sent, not the position: Heavy travels
    /// as 8.
    /// </summary>
    private enum Kind { Food = 1, Heavy = 8 }

    /// <summary>
    /// Spaces in the expected bytes are only for reading. Numbers are little-endian. Texts and byte
    /// arrays start with their length in bytes plus one, so that 0 can mean null: "aя" takes three
    /// bytes in UTF-8 and starts with 4, an empty text with 1. Lists start with their plain count
    /// and use -1 for null. Nullable structures and records that are classes start with a byte that
    /// is 0 for null.
    /// </summary>
    public static TheoryData<Type, object?, string> Layouts => new()
    {
        { typeof(bool), true, "01" },
        { typeof(short), (short)-2, "FEFF" },
        { typeof(int), 0x01020304, "04030201" },
        { typeof(ulong), 16UL, "1000000000000000" },
        { typeof(float), 1f, "0000803F" },
        { typeof(double), -2.0, "00000000000000C0" },
        { typeof(string), null, "0000" },
        { typeof(string), "", "0100" },
        { typeof(string), "aя", "0400 61 D18F" },
        { typeof(byte[]), null, "00000000" },
        { typeof(byte[]), new byte[] { 7, 8 }, "03000000 0708" },
        { typeof(Vector3), new Vector3(1, 2, -2), "0000803F 00000040 000000C0" },
        { typeof(Vector3?), null, "00" },
        { typeof(Color), new Color(1, 0, 0.5f), "0000803F 00000000 0000003F 0000803F" },
        { typeof(Guid), new Guid("00112233-4455-6677-8899-aabbccddeeff"), "33221100 5544 7766 8899AABBCCDDEEFF" },
        { typeof(NetworkIdentity), null, "00000000" },
        { typeof(DateTime), new DateTime(258), "0201000000000000" },
        { typeof(Kind), Kind.Heavy, "08000000" },
        { typeof(List<string>), null, "FFFFFFFF" },
        { typeof(List<string>), new List<string>(), "00000000" },
        { typeof(List<string>), new List<string> { "a", "" }, "02000000 020061 0100" },
        { typeof(List<Rect>), new List<Rect> { new(1, 2, 0, 0.5f) }, "01000000 0000803F 00000040 00000000 0000003F" },
        { typeof(Price), new Price(Kind.Food, 5), "01000000 05000000" },
        { typeof(Profile), null, "00" },
        { typeof(Profile), new Profile { Name = "a", Age = 2 }, "01 020061 02" },
        { typeof(CreatePlayerMessage), new CreatePlayerMessage(), "" },
        {
            typeof(BalanceService.NpcInteractData), new BalanceService.NpcInteractData(ModType.Food, 3, 40),
            "01000000 03000000 28000000"
        },
        { typeof(JobType), JobType.Farmer, "15000000" },
        {
            typeof(CriminalityController.Call), new CriminalityController.Call(JobType.Police, new(1, 2, -2), 0.5f, 3, -1),
            "02000000 0000803F 00000040 000000C0 0000003F 03000000 FFFFFFFF"
        },
    };

    [Theory, MemberData(nameof(Layouts))]
    public void Values_have_the_bytes_worked_out_by_hand(Type type, object? value, string bytes)
    {
        var writer = new NetworkWriter(Types);
        writer.WriteBoxed(type, value);
        Assert.Equal(bytes.Replace(" ", ""), Convert.ToHexString(writer.Written));

        var reader = new NetworkReader(Types).Open(writer.Written.ToArray());
        Assert.Equal(value, reader.ReadBoxed(type));
        // Nothing may be left over, since a reader that stopped short would misread whatever
        // follows the value.
        Assert.Equal(0, reader.Remaining);
    }

    /// <summary>
    /// The cases are floats that are not finite, input that ends early, a byte that is not UTF-8,
    /// lengths and counts far beyond the data, a count of -2 where only -1 means null, negative
    /// ticks and invalid decimal flags.
    /// </summary>
    [Theory]
    [InlineData(typeof(float), "0000C07F"), InlineData(typeof(Vector2), "000000000000807F"), InlineData(typeof(int), "010203")]
    [InlineData(typeof(string), "050061"), InlineData(typeof(string), "0200FF"), InlineData(typeof(byte[]), "FFFFFFFF00")]
    [InlineData(typeof(List<int>), "FFFFFF7F"), InlineData(typeof(List<int>), "FEFFFFFF")]
    [InlineData(typeof(List<string>), "FFFFFF7F"), InlineData(typeof(List<string>), "FEFFFFFF")]
    [InlineData(typeof(DateTime), "FFFFFFFFFFFFFFFF"), InlineData(typeof(decimal), "000000000000000000000000FFFFFFFF")]
    public void Bytes_that_are_no_value_are_refused(Type type, string bytes) =>
        Assert.ThrowsAny<Exception>(() => new NetworkReader(Types).Open(Convert.FromHexString(bytes)).ReadBoxed(type));

    [Fact]
    public void Ids_follow_from_names()
    {
        Assert.Equal(23, WireIds.Hash(""));
        // The hash starts at 23 and for each character multiplies by 31 and adds it, which gives
        // 25208 for "ab".
        Assert.Equal((23 * 31 + 'a') * 31 + 'b', WireIds.Hash("ab"));
        Assert.Equal(503, WireIds.OfMessage(typeof(CreatePlayerMessage)));
        // A call's id joins the hashes of its type's and its method's names, so renaming either
        // changes it. The product outgrows an int and has to wrap, hence unchecked.
        Assert.Equal(
            unchecked(WireIds.Hash("GlobalTimeController") * 503 + WireIds.Hash("StartGlobalTimer")),
            NetworkSchema.Of(typeof(GlobalTimeController)).Calls.Single().Id);
    }

    [Fact]
    public void A_picture_keeps_its_pixels_and_the_longest_text_is_32767_bytes()
    {
        var picture = Texture.Generate(3, 2, (x, y) => new Color(x / 2, y, 0));
        var writer = new NetworkWriter(Types);
        writer.Write(picture);
        writer.Write(new string('a', 32767));

        Assert.Equal(picture.Pixels, new NetworkReader(Types).Open(writer.Written.ToArray()).Read<Texture>().Pixels);
        // The limit counts bytes, not characters: 16,384 letters of two bytes each make 32,768,
        // one too many.
        Assert.Throws<WireException>(() => writer.Write(new string('я', 16384)));
    }

    [Fact]
    public void State_is_every_variable_in_order_and_an_update_is_a_mask_and_those_that_changed()
    {
        using var lab = new Lab();
        var board = Lab.BoardOn(lab.Server);
        var (state, update) = (new NetworkWriter(Types), new NetworkWriter(Types));

        (board.Number, board.Secret) = (2, "s");
        // Writing the full state leaves the changes marked, as the update written after it still
        // holds both.
        board.WriteState(state, forOwner: true);
        board.WriteChanges(update, forOwner: true);

        var expected = "02000000 0800696E697469616C 020073 0000000000 00000000 00000000";
        Assert.Equal(expected.Replace(" ", ""), Convert.ToHexString(state.Written));
        // The mask takes eight bytes, and 5 sets bits 0 and 2, for Number and Secret. The text
        // between them kept its initial value, so bit 1 is clear and the text is left out.
        Assert.Equal("0500000000000000" + "02000000" + "020073", Convert.ToHexString(update.Written));
    }

    private readonly record struct Price(Kind Kind, int Value);

    /// <summary>
    /// Being a record, it is compared by its fields, which the round trip above relies on. Name
    /// goes on the wire before Age.
    /// </summary>
    private sealed record Profile
    {
        public string? Name;
        public byte Age;
    }
}
