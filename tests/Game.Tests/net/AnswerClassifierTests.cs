/*
 * Checks how the text of a server reply is sorted into a kind, a numeric code and its details.
 * Transport failures are matched as plain text against an ordered table of rows, while other
 * replies are unwrapped, deciphered and read as a JSON array. Code 1 means success, 0 a refusal by
 * the server, and 2 a failure or special state. Framed builds valid replies with the same key pair
 * the classifier is given, so a test can vary the JSON alone. The remaining tests cover the
 * wording of failures and of the maintenance time.
 */
using Engine.Net;
using Game.Net;

namespace Game.Tests.Net;

public class AnswerClassifierTests
{
    /// <summary>
    /// Framed and the classifier must share this pair, otherwise the replies built here would not
    /// decipher.
    /// </summary>
    private static readonly CS_Crypto Crypto = new("abcdefghijklmnop", "12345678901234567890123456789012");

    /// <summary>An answer as the server frames it, with any text before the marker.</summary>
    public static string Framed(string json, string before = "")
    {
        var cipher = Crypto.encrypt(json)!;
        // Three filler characters stand on each side of the cipher text, and the classifier has to
        // cut off exactly those.
        return before + "D:::" + "xyz" + cipher + "uvw";
    }

    /// <summary>
    /// Some texts fit several rows, so the order of the table matters. "Connect failed : Too many
    /// connections" also contains "Connect failed", and the 504 text also contains the host phrase;
    /// the more specific row must be tried first.
    /// </summary>
    [Theory]
    [InlineData("SERVER_ERROR500 Internal Server Error", "MESSAGE_INTERNAL_SERVER_ERROR", FailureNotice.ErrorDialog)]
    [InlineData("SERVER_ERRORConnect failed : Too many connections", "MESSAGE_SERVER_TOO_MANY_CONNECTION", FailureNotice.ErrorDialog)]
    [InlineData("SERVER_ERRORCan't connect to MySQL server on db", "MESSAGE_SERVER_DB_CONNECTION_FAIL", FailureNotice.ErrorDialogWithCommunityLink)]
    [InlineData("SERVER_ERRORConnect failed", "MESSAGE_SERVER_CONNECTION_FAIL", FailureNotice.ErrorDialog)]
    [InlineData("SERVER_ERRORCould not resolve host", "MESSAGE_INTERNET_CONNECTION_ERROR", FailureNotice.ErrorDialog)]
    [InlineData("SERVER_ERROR504 Gateway Time-out couldn't connect to host", "MESSAGE_NETWORK_501_GATEWAY_TIMEOUT", FailureNotice.ErrorDialogWithCommunityLink)]
    [InlineData("SERVER_ERRORcouldn't connect to host", "MESSAGE_HOST_ERROR", FailureNotice.ErrorDialogWithCommunityLink)]
    [InlineData("SERVER_ERRORRequest timeout", "NETWORK_DEALIED", FailureNotice.Toast)]
    [InlineData("SERVER_ERROR400 Bad Request", "NETWORK_DEALIED", FailureNotice.Toast)]
    [InlineData("oops MARLIN3D_ERROR in engine", "MESSAGE_NETWORK_UNKNOWN_ERROR", FailureNotice.ErrorDialog)]
    public void Failure_texts_pick_the_first_matching_row(string text, string field, FailureNotice notice)
    {
        var outcome = AnswerClassifier.Classify(text, Crypto);
        Assert.Equal(AnswerKind.FailureText, outcome.Kind);
        Assert.Equal(2, outcome.Code);
        Assert.Equal(field, outcome.Row!.TextField);
        Assert.Equal(notice, outcome.Row.Notice);
    }

    [Fact]
    public void The_catch_all_row_shows_the_whole_received_text()
    {
        // This row appends the raw text to its message, so an unknown failure can still be
        // identified from the dialog.
        var row = FailureTexts.Match("MARLIN3D_ERROR x");
        Assert.Equal(NetTexts.Get("MESSAGE_NETWORK_UNKNOWN_ERROR") + "MARLIN3D_ERROR x", FailureTexts.Message(row, "MARLIN3D_ERROR x"));
    }

    [Theory]
    [InlineData(HttpFailureKind.NameNotResolved, 0, "Cannot resolve destination host", "MESSAGE_INTERNET_CONNECTION_ERROR")]
    [InlineData(HttpFailureKind.ConnectionRefused, 0, "Cannot connect to destination host", "MESSAGE_HOST_ERROR")]
    [InlineData(HttpFailureKind.TimedOut, 0, "Request timeout", "NETWORK_DEALIED")]
    [InlineData(HttpFailureKind.HttpStatus, 500, "500 Internal Server Error", "MESSAGE_INTERNAL_SERVER_ERROR")]
    [InlineData(HttpFailureKind.HttpStatus, 504, "504 Gateway Timeout", "MESSAGE_NETWORK_501_GATEWAY_TIMEOUT")]
    [InlineData(HttpFailureKind.HttpStatus, 404, "404 Not Found", "NETWORK_DEALIED")]
    [InlineData(HttpFailureKind.Other, 0, "The SSL connection could not be established", "NETWORK_DEALIED")]
    public void Engine_failure_kinds_are_described_with_the_phrase_of_their_row(HttpFailureKind kind, int status, string error, string field)
    {
        // Describe turns an engine failure into a phrase that the text table recognises, and the
        // prefix marks it as a failure. A refused connection thus lands in the host row although
        // the engine's own wording differs, while 404 and other errors end in the delay row.
        var text = DKHttpPost.ServerError + TransportPhrases.Describe(kind, status, error);
        Assert.Equal(field, FailureTexts.Match(text).TextField);
    }

    [Fact]
    public void The_connect_failure_text_is_its_own_kind()
    {
        // This text shares the SERVER_ start with the failure texts but must not be taken for one
        // of them.
        Assert.Equal(AnswerKind.ConnectFail, AnswerClassifier.Classify("SERVER_CONNECT_FAIL", Crypto).Kind);
    }

    [Theory]
    [InlineData("")]
    [InlineData("anything at all before it: ")]
    [InlineData("<html>\nOK ")]
    public void The_framing_is_removed_whatever_stands_before_the_marker(string before)
    {
        // The marker is searched for rather than expected at the start, so text or markup in front
        // of it, line breaks included, is dropped.
        var outcome = AnswerClassifier.Classify(Framed("[{\"RESULT\":true,\"n\":7}]", before), Crypto);
        Assert.Equal(AnswerKind.Success, outcome.Kind);
        // The value is a JSON number, yet it is read back as the text 7.
        Assert.Equal("7", JsonText.Text(outcome.Last, "n"));
    }

    [Fact]
    public void Without_a_marker_the_text_from_its_fourth_character_is_unwrapped()
    {
        var cipher = Crypto.encrypt("[{\"RESULT\":true}]")!;
        // With no marker the first three characters are skipped instead. Here abc goes that way,
        // then xyz and uvw are removed as the usual filler around the cipher text.
        Assert.Equal(AnswerKind.Success, AnswerClassifier.Classify("abc" + "xyz" + cipher + "uvw", Crypto).Kind);
    }

    /// <summary>
    /// Strings and booleans are both accepted. A non-empty string such as yes counts as true, while
    /// the empty string, False in any of the shown spellings, and null count as false.
    /// </summary>
    [Theory]
    [InlineData("\"TRUE\"", 1)]
    [InlineData("\"1\"", 1)]
    [InlineData("true", 1)]
    [InlineData("\"yes\"", 1)]
    [InlineData("\"\"", 0)]
    [InlineData("\"False\"", 0)]
    [InlineData("false", 0)]
    [InlineData("null", 0)]
    public void Result_reads_as_a_truth_value(string result, int code)
    {
        Assert.Equal(code, AnswerClassifier.Classify(Framed("[{\"RESULT\":" + result + "}]"), Crypto).Code);
    }

    [Fact]
    public void A_missing_result_is_a_refusal()
    {
        // The object is found behind a leading array element, and without a RESULT it gives code 0
        // rather than an error.
        Assert.Equal(0, AnswerClassifier.Classify(Framed("[[1,2],{\"MESSAGE\":\"x\"}]"), Crypto).Code);
    }

    /// <summary>
    /// These RESULT strings are compared before the truth test, which would otherwise read them as
    /// 1 because they are not empty.
    /// </summary>
    [Theory]
    [InlineData("[{\"RESULT\":\"GM_SERVER_MAINTAINANCE\",\"scd\":\"3725\"}]", AnswerKind.Maintenance)]
    [InlineData("[{\"RESULT\":\"NEW_VERSION_GAME\"}]", AnswerKind.NewVersion)]
    [InlineData("[{\"RESULT\":\"SE\"}]", AnswerKind.ServerState)]
    public void Server_states_are_handled_in_place(string json, AnswerKind kind)
    {
        var outcome = AnswerClassifier.Classify(Framed(json), Crypto);
        Assert.Equal(kind, outcome.Kind);
        Assert.Equal(2, outcome.Code);
        if (kind == AnswerKind.Maintenance)
        {
            // The remaining seconds arrive as a string in scd and are exposed as a number.
            Assert.Equal(3725, outcome.MaintenanceSeconds);
        }
    }

    /// <summary>
    /// The three bodies fail at different steps: two characters are too few for the filler, the
    /// second is not base64, and the third is valid base64 but gives three bytes, which is no whole
    /// 32-byte block.
    /// </summary>
    [Theory]
    [InlineData("D:::ab")]
    [InlineData("D:::abc!!not base64!!def")]
    [InlineData("D:::abcQUJDabc")]
    public void Bodies_that_do_not_decipher_are_undecipherable(string text)
    {
        Assert.Equal(AnswerKind.Undecipherable, AnswerClassifier.Classify(text, Crypto).Kind);
    }

    /// <summary>
    /// The decryption works here, so the fault is in the content: no JSON, an object instead of an
    /// array, an empty array, and an array holding no object.
    /// </summary>
    [Theory]
    [InlineData("this is not json")]
    [InlineData("{\"RESULT\":true}")]
    [InlineData("[]")]
    [InlineData("[1,2,3]")]
    public void Deciphered_texts_that_are_not_answers_are_reported_as_such(string plain)
    {
        var outcome = AnswerClassifier.Classify(Framed(plain), Crypto);
        Assert.Equal(AnswerKind.NotAnAnswer, outcome.Kind);
        Assert.Equal(2, outcome.Code);
    }

    /// <summary>
    /// Leading units are left out when they are zero: 40000 is 11 hours, 6 minutes and 40 seconds,
    /// 125 has no hour part, and 7 shows seconds alone. Zero seconds leaves only the prefix.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05s")]
    [InlineData(40000, "11:06:40s")]
    [InlineData(3600, "01:00:00s")]
    [InlineData(125, "02:05s")]
    [InlineData(60, "01:00s")]
    [InlineData(7, "07s")]
    [InlineData(0, "")]
    public void Maintenance_time_is_written_in_its_short_form(long seconds, string expected)
    {
        Assert.Equal("P" + expected, MaintenanceText.Format("P", seconds));
    }
}
