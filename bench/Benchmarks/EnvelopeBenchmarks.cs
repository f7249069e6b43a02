/*
 * Times both directions of the envelope protocol over roughly 1 MB of text that Setup makes once.
 * In the request pair the baseline works on bytes laid out beforehand, while the protocol case
 * builds its envelope anew in each call from the same payload. In the answer pair both read one
 * enciphered text, bare for the baseline and framed for the classifier. All ciphering uses the
 * pair in Key and Iv.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Game.Net;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Parameters;

namespace Benchmarks;

/// <summary>
/// The protocol's own cost against the bare primitives on the same bytes: building, signing,
/// enciphering and wrapping a 1 MB request, and unwrapping, deciphering, parsing and classifying
/// a 1 MB answer. Each category's baseline is the raw library work.
/// </summary>
[MemoryDiagnoser]
[CategoriesColumn]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
public class EnvelopeBenchmarks
{
    // The build's default pair, as the client and server use it.
    private static readonly string Key = NetSettings.Current.DefaultCipherKey;
    /// <summary>
    /// Must be 32 bytes long in UTF-8, because CBC takes a vector of the block's size and the
    /// blocks here are 256 bits.
    /// </summary>
    private static readonly string Iv = NetSettings.Current.DefaultCipherIv;
    private const string Secret = "benchmark-signing-secret2.1.8";
    private const int Size = 1 << 20;

    private readonly CS_Crypto crypto = new(Key, Iv);
    /// <summary>
    /// The fixed seed gives the same payload in each process; the generator then also feeds the
    /// framing and wrapping, so it moves on between calls.
    /// </summary>
    private readonly Random random = new(7);
    private string payload = string.Empty;
    private byte[] requestPlain = [];
    private string answerText = string.Empty;
    private string answerCipher = string.Empty;

    [GlobalSetup]
    public void Setup()
    {
        var letters = new char[Size];
        for (var i = 0; i < letters.Length; i++)
        {
            letters[i] = (char)('a' + random.Next(26));
        }

        payload = new string(letters);
        // Needs the payload set above, since BuildEnvelope reads it; these bytes carry no
        // signature member.
        requestPlain = Encoding.UTF8.GetBytes(BuildEnvelope().ToString());

        // Records are added until the text reaches Size, so it ends slightly over 1 MB, by less
        // than one record and the closing part.
        var json = new StringBuilder("[[");
        for (var n = 0; json.Length < Size; n++)
        {
            json.Append(n == 0 ? string.Empty : ",")
                .Append("{\"monsterNo\":\"").Append(n).Append("\",\"grade\":\"5\",\"index\":\"123\",\"level\":\"40\",\"stone\":\"1:2:3:4\",\"chk\":\"")
                .Append(EnvelopeCodec.Md5Sum(n.ToString(System.Globalization.CultureInfo.InvariantCulture))).Append("\"}");
        }

        json.Append("],{\"RESULT\":true,\"MESSAGE\":\"ok\"}]");
        answerCipher = crypto.encrypt(json.ToString())!;
        answerText = EnvelopeCodec.FrameAnswer(answerCipher, random.Next);
    }

    [Benchmark(Baseline = true)]
    [BenchmarkCategory("Request")]
    public string Raw_Md5_Rijndael_Base64()
    {
        var hash = MD5.HashData(requestPlain);
        // Rounds up to whole 32-byte blocks, the rest left zero: 33 bytes give 64 / 32 * 32 = 64,
        // while 32 bytes give 63 / 32 * 32 = 32, with no extra block.
        var padded = new byte[(requestPlain.Length + 31) / 32 * 32];
        requestPlain.CopyTo(padded, 0);
        var cipher = NewCipher(true);
        for (var offset = 0; offset < padded.Length; offset += 32)
        {
            cipher.ProcessBlock(padded, offset, padded, offset);
        }

        // Adding a byte of the hash to the result keeps the hashing part of what the benchmark
        // returns.
        return Convert.ToBase64String(padded) + hash[0];
    }

    [Benchmark]
    [BenchmarkCategory("Request")]
    public string Envelope_Build_Sign_Encipher_Wrap()
    {
        var envelope = BuildEnvelope();
        // The signature is computed before it is added, so it covers the other members and not
        // itself.
        envelope.Add(EnvelopeCodec.SignatureKey, EnvelopeCodec.Signature(envelope, Secret));
        return EnvelopeCodec.Wrap(crypto.encrypt(envelope.ToString())!, random.Next);
    }

    [Benchmark(Baseline = true)]
    [BenchmarkCategory("Answer")]
    public int Raw_Base64_Rijndael_JsonDocument()
    {
        var bytes = Convert.FromBase64String(answerCipher);
        var cipher = NewCipher(false);
        for (var offset = 0; offset < bytes.Length; offset += 32)
        {
            cipher.ProcessBlock(bytes, offset, bytes, offset);
        }

        // The zero padding has to be cut off before parsing; no zero byte means the text filled
        // its last block exactly.
        var end = Array.IndexOf(bytes, (byte)0);
        using var doc = JsonDocument.Parse(bytes.AsMemory(0, end < 0 ? bytes.Length : end));
        return doc.RootElement.GetArrayLength();
    }

    [Benchmark]
    [BenchmarkCategory("Answer")]
    public int Answer_Unwrap_Decipher_Parse_Classify() => AnswerClassifier.Classify(answerText, crypto).Code;

    private RequestEnvelope BuildEnvelope() => new RequestEnvelope()
        .Add("version", "2.1.8").Add("userNo", "42").Add("loginKey", "0123456789abcdef0123456789abcdef")
        .Add("action", "user_change_language").Add("sum", "4711").Add("lc", "ENG").Add("language", payload);

    /// <summary>
    /// A new cipher for each run, because CBC carries the previous block forward and a reused one
    /// would not start from Iv.
    /// </summary>
    private static CbcBlockCipher NewCipher(bool encrypt)
    {
        var cipher = new CbcBlockCipher(new RijndaelEngine(256));
        cipher.Init(encrypt, new ParametersWithIV(new KeyParameter(Encoding.UTF8.GetBytes(Key)), Encoding.UTF8.GetBytes(Iv)));
        return cipher;
    }
}
