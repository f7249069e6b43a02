namespace Game.Shell;

/// <summary>A notice waiting to be shown: picture address or "", text or "", link or "", type 1 to 8, id.</summary>
public readonly record struct NoticeNode(string url, string info, string link, int nIndex, string id);

public partial class SC_Global
{
    public const string NOTICE_ID_DEFAULT = "0";

    /// <summary>The stored key of a notice type (1 to 4 text, 5 to 8 picture); none for other types.</summary>
    public static string? NoticeKey(int NOTICE_TYPE) => NOTICE_TYPE switch
    {
        >= 1 and <= 4 => "TEXT_NOTICE_" + (char)('0' + NOTICE_TYPE) + "_ID",
        >= 5 and <= 8 => "IMAGE_NOTICE_" + (char)('0' + NOTICE_TYPE) + "_ID",
        _ => null,
    };

    /// <summary>
    /// The id of a notice type: the stored one when logging in or when none was seen this run,
    /// otherwise the one seen this run; "0" for unknown types.
    /// </summary>
    public string getNoticeId(int NOTICE_TYPE, bool IS_TRY_LOGIN)
    {
        var key = NoticeKey(NOTICE_TYPE);
        if (key == null)
        {
            return NOTICE_ID_DEFAULT;
        }

        var run = RunNoticeId(NOTICE_TYPE);
        return IS_TRY_LOGIN || run.Length == 0 ? KeyValueStore.Device.GetString(key, NOTICE_ID_DEFAULT) : run;
    }

    /// <summary>Remembers the id seen this run; an empty id changes nothing.</summary>
    public void setNoticeId_Imsi(int NOTICE_TYPE, string? ID)
    {
        if (string.IsNullOrEmpty(ID))
        {
            return;
        }

        switch (NOTICE_TYPE)
        {
            case 1: notice_id_1_text = ID; break;
            case 2: notice_id_2_text = ID; break;
            case 3: notice_id_3_text = ID; break;
            case 4: notice_id_4_text = ID; break;
            case 5: notice_id_5_image = ID; break;
            case 6: notice_id_6_image = ID; break;
            case 7: notice_id_7_image = ID; break;
            case 8: notice_id_8_image = ID; break;
        }
    }

    /// <summary>Stores the id of a notice the player hid for good.</summary>
    public void setNoticeId(int NOTICE_TYPE, string ID)
    {
        if (NoticeKey(NOTICE_TYPE) is { } key)
        {
            KeyValueStore.Device.SetString(key, ID ?? string.Empty);
        }
    }

    public void showNoticeText(string TITLE, string MESSAGE, string LINK, string ID, int ORDER) =>
        SC_Notice.Show(string.Empty, TITLE + "\n\n" + MESSAGE, LINK, ORDER, ID);

    public void showNoticeImage(string IMAGE_URL, string LINK_URL, string ID, int ORDER) =>
        SC_Notice.Show(IMAGE_URL, string.Empty, LINK_URL, ORDER, ID);

    private string RunNoticeId(int type) => type switch
    {
        1 => notice_id_1_text,
        2 => notice_id_2_text,
        3 => notice_id_3_text,
        4 => notice_id_4_text,
        5 => notice_id_5_image,
        6 => notice_id_6_image,
        7 => notice_id_7_image,
        8 => notice_id_8_image,
        _ => string.Empty,
    };
}
