/*
 * Pins down the cipher used for messages to and from the server: Rijndael with a 256-bit block in
 * CBC mode, zero padding, and base64 text as output. The tests cover the round trip, the padding
 * at block borders, the clean-up done while deciphering, and the exceptions for bad keys or bad
 * input. One test compares the output with an independently assembled BouncyCastle cipher, so a
 * change that merely stays consistent with itself is still caught.
 */
using System.Security.Cryptography;
using System.Text;
using Game.Net;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace Game.Tests.Net;

public class CS_CryptoTests
{
    /// <summary>
    /// Sixteen ASCII characters give a 128-bit key, while the vector needs 32 because it must fill
    /// one 256-bit block.
    /// </summary>
    private const string Key = "abcdefghijklmnop";
    private const string Iv = "12345678901234567890123456789012";

    /// <summary>
    /// The samples include multi-byte characters and texts of exactly 32 and 33 bytes, which end on
    /// a block and one byte past it.
    /// </summary>
    [Theory]
    [InlineData("hello")]
    [InlineData("{\"version\":\"2.1.8\", \"action\":\"user_change_language\"}")]
    [InlineData("몬스터 키우기 — ü")]
    [InlineData("exactly thirty-two bytes long!!!")]
    [InlineData("thirty-three bytes long, one more")]
    public void Texts_without_line_breaks_survive_a_round_trip(string text)
    {
        var crypto = new CS_Crypto(Key, Iv);
        Assert.Equal(text, crypto.decrypt(crypto.encrypt(text)!));
    }

    /// <summary>
    /// The cipher length is the text length rounded up to a multiple of 32: 31 gives 32, 33 gives
    /// 64, and 32 stays 32. A padding scheme that adds a full block on a boundary would break the
    /// rows for 32 and 64.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 32)]
    [InlineData(31, 32)]
    [InlineData(32, 32)]
    [InlineData(33, 64)]
    [InlineData(64, 64)]
    public void Zero_padding_fills_to_the_next_block_and_adds_nothing_on_a_boundary(int length, int cipherBytes)
    {
        var text = new string('a', length);
        var cipher = new CS_Crypto(Key, Iv).encrypt(text)!;
        Assert.Equal(cipherBytes, Convert.FromBase64String(cipher).Length);
        Assert.Equal(text, new CS_Crypto(Key, Iv).decrypt(cipher));
    }

    [Fact]
    public void Empty_text_enciphers_and_deciphers_to_empty()
    {
        var crypto = new CS_Crypto(Key, Iv);
        Assert.Equal(string.Empty, crypto.encrypt(string.Empty));
        Assert.Equal(string.Empty, crypto.decrypt(string.Empty));
    }

    [Fact]
    public void A_missing_message_enciphers_as_the_null_notice()
    {
        var crypto = new CS_Crypto(Key, Iv);
        // A null message does not raise; a fixed notice is enciphered in its place and reaches the
        // other side as ordinary text.
        Assert.Equal("Message is null", crypto.decrypt(crypto.encrypt(null)!));
    }

    /// <summary>
    /// Deciphering is lossy by design of these rules: text after the first line break is lost, and
    /// NUL characters vanish even in the middle, so a multi-line message cannot make the round
    /// trip.
    /// </summary>
    [Theory]
    [InlineData("first\nsecond", "first")]
    [InlineData("first\r\nsecond", "first")]
    [InlineData("first\rsecond", "first")]
    [InlineData("a\0b\0c", "abc")]
    public void Deciphering_keeps_the_first_line_and_drops_nul_characters(string text, string expected)
    {
        var crypto = new CS_Crypto(Key, Iv);
        Assert.Equal(expected, crypto.decrypt(crypto.encrypt(text)!));
    }

    [Fact]
    public void Same_text_and_pair_give_the_same_cipher_text_and_agree_with_the_reference_cipher()
    {
        // The text is 31 bytes long, so both ciphers add a single zero byte. At 32 bytes the
        // reference would append a whole block and the results would differ.
        const string text = "the same text, enciphered twice";
        var crypto = new CS_Crypto(Key, Iv);
        Assert.Equal(crypto.encrypt(text), crypto.encrypt(text));

        // The reference: BouncyCastle's own buffered CBC with zero-byte padding (which agrees for unaligned lengths).
        var reference = new PaddedBufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(256)), new ZeroBytePadding());
        // The engine is set to 256-bit blocks, so the vector passed here must be 32 bytes long.
        reference.Init(true, new ParametersWithIV(new KeyParameter(Encoding.UTF8.GetBytes(Key)), Encoding.UTF8.GetBytes(Iv)));
        var expected = reference.DoFinal(Encoding.UTF8.GetBytes(text));
        Assert.Equal(Convert.ToBase64String(expected), crypto.encrypt(text));
    }

    [Fact]
    public void Default_pair_is_used_only_when_both_fields_are_empty()
    {
        var settings = NetSettings.Current;
        var byDefault = new CS_Crypto().encrypt("x");
        // The parameterless constructor must act exactly like one given the default pair from the
        // settings.
        Assert.Equal(new CS_Crypto(settings.DefaultCipherKey, settings.DefaultCipherIv).encrypt("x"), byDefault);
        // The pair is the build settings file's own, read here on its own.
        using var file = System.Text.Json.JsonDocument.Parse(File.ReadAllText(ContentFolder.File(NetSettings.RelativePath)));
        Assert.Equal(file.RootElement.GetProperty("CipherDefaultKey").GetString(), settings.DefaultCipherKey);
        Assert.Equal(file.RootElement.GetProperty("CipherDefaultIv").GetString(), settings.DefaultCipherIv);

        // A key with an empty initialisation vector does not fall back to the default pair.
        Assert.Throws<CryptographicException>(() => new CS_Crypto(Key, string.Empty).encrypt("x"));
    }

    /// <summary>
    /// The keys have 5 and 17 characters and the vector has 3, none of which fits the cipher.
    /// </summary>
    [Theory]
    [InlineData("short", Iv)]
    [InlineData("seventeen letters", Iv)]
    [InlineData(Key, "123")]
    public void Unusable_pairs_raise(string key, string iv)
    {
        Assert.Throws<CryptographicException>(() => new CS_Crypto(key, iv).encrypt("x"));
        // The input is one full 32-byte block, so its length cannot be the cause of the exception.
        Assert.Throws<CryptographicException>(() => new CS_Crypto(key, iv).decrypt(Convert.ToBase64String(new byte[32])));
    }

    [Fact]
    public void Malformed_cipher_texts_raise()
    {
        var crypto = new CS_Crypto(Key, Iv);
        // Bad base64 and a bad length raise different types: 31 bytes decode well but are not a
        // whole block. A caller that wants to treat both as undecipherable has to handle both.
        Assert.Throws<FormatException>(() => crypto.decrypt("not base64!"));
        Assert.Throws<CryptographicException>(() => crypto.decrypt(Convert.ToBase64String(new byte[31])));
    }
}
