using System.Globalization;
using Engine.Ui;

namespace Game.Social;

/// <summary>
/// One row showing another player: name, lead monster and team, picture, gift state, last access
/// and the buttons its list needs. Any widget a template lacks is skipped.
/// </summary>
public sealed partial class SC_SocialFriend : Component
{
    public const string GIFT_NONE = "gft_3";
    public const string GIFT_CAN_SEND = "gft_2";
    public const string GIFT_CAN_TAKE = "gft_1";
    public const string GIFT_BOTH = "gft_4";
    public const string ONLINE_COLOUR = "[55ff55]";
    public const string AWAY_COLOUR = "[aaaaaa]";
    private const int ONLINE_SECONDS = 600;

    public UserInformation? friend;
    public Label? userName;
    public Label? rank;
    public Sprite? pic;
    public Sprite? giftSpr;
    public Label? rankScore;
    public Sprite?[] monsterPic = Array.Empty<Sprite?>();
    public MV_ProfilePhoto? profilePicture;

    /// <summary>The template marks its pictures for release when the friend menu is left.</summary>
    public bool profileRemove;

    public SceneObject? BtInvite;
    public Label? Label_Gift;
    public Label? Label_Detail;
    public Label? Label_Delete;
    public Label? Label_Invite;
    public Label? Label_Add_To_Friend;
    public Label? Label_Recently_Accessed;

    private SC_Global? _G;

    public SC_Global G => _G != null ? _G : _G = SC_Global.Ins;

    /// <summary>The text of the last access: the chat channel while online, then recently, then days away.</summary>
    public static string LastAccessText(SC_Global g, long elapsed, int chatChannel, TD td)
    {
        if (elapsed <= ONLINE_SECONDS)
        {
            var channel = chatChannel < 2 ? 1 : chatChannel;
            return ONLINE_COLOUR + channel.ToString(CultureInfo.InvariantCulture) + "Ch";
        }

        if (elapsed <= g.ONE_HOUR_SECOND)
        {
            return ONLINE_COLOUR + td.GUILD_RECENTLY_CONNECTED;
        }

        if (elapsed <= g.ONE_DAY_SECOND)
        {
            return td.GUILD_RECENTLY_CONNECTED;
        }

        return AWAY_COLOUR + (elapsed / g.ONE_DAY_SECOND).ToString(CultureInfo.InvariantCulture) + "day";
    }

    public static string GiftSprite(bool possibleGift, bool receiveGift) => (possibleGift, receiveGift) switch
    {
        (false, false) => GIFT_NONE,
        (true, false) => GIFT_CAN_SEND,
        (false, true) => GIFT_CAN_TAKE,
        _ => GIFT_BOTH,
    };

    protected override void Awake()
    {
        var td = TD.Ins;
        Caption(Label_Gift, td.GIFT);
        Caption(Label_Detail, td.DETAIL);
        Caption(Label_Delete, td.DELETE);
        Caption(Label_Invite, td.INVITATION);
        Caption(Label_Add_To_Friend, td.ADDITION);
    }

    protected override void OnEnable()
    {
        if (friend != null)
        {
            MemberLogin_Check(friend.accessDate, friend.friendChatChannel);
        }
    }

    protected override void Update()
    {
        if (friend is { invited: true } && BtInvite != null && BtInvite.ActiveSelf)
        {
            BtInvite.SetActive(false);
        }
    }

    public void Reset()
    {
        if (friend == null)
        {
            World.DestroyImmediate(GameObject);
            return;
        }

        if (rankScore != null)
        {
            if (rank != null)
            {
                rank.Text = friend.rank.ToString(CultureInfo.InvariantCulture);
            }

            // The score word is written without a leading blank (the league screen adds its own).
            rankScore.Text = ((int)(friend.ladder * 0.01f)).ToString(CultureInfo.InvariantCulture) + " " + TD.Ins.LEAGUE_SCORE;
        }

        if (userName != null)
        {
            userName.SetPlainText(friend.name);
        }

        if (pic != null && friend.monster.Length > 0 && LeadForm(friend.monster[0]) is { } lead)
        {
            ShowForm(pic, lead.row, lead.form);
            pic.MakePixelPerfect();
        }

        if (profilePicture != null)
        {
            profilePicture.Reset_To_Fiend(friend, profileRemove ? MV_ProfilePhoto.KEY_NEED_REMOVE : MV_ProfilePhoto.KEY_PROFILE);
        }

        UIGiftReset();
        for (var i = 0; i < monsterPic.Length && i < friend.monster.Length; i++)
        {
            var slot = friend.monster[i];
            if (monsterPic[i] is { } sprite && LeadForm(slot) is { } team)
            {
                ShowForm(sprite, team.row, team.form);
            }
        }

        MemberLogin_Check(friend.accessDate, friend.friendChatChannel);
    }

    public void UIGiftReset()
    {
        if (giftSpr != null && friend != null)
        {
            giftSpr.SpriteName = GiftSprite(friend.possibleGift, friend.receiveGift);
        }
    }

    public void MemberLogin_Check(long access_date, int chat_channel)
    {
        if (Label_Recently_Accessed != null)
        {
            Label_Recently_Accessed.Text = LastAccessText(G, G.getTimeNowSec() - access_date, chat_channel, TD.Ins);
        }
    }

    /// <summary>The league ranking list calls this before it destroys a row; nothing to release.</summary>
    public void Clear()
    {
    }

    // A slot's catalogue row and form; none for an empty slot (index -1), an index outside the
    // catalogue or a form the kind does not have, so the template's sprite stays. Row 0 is a
    // monster like any other: a friend leading with it shows it, not an empty slot.
    private static (MonsterInformation row, int form)? LeadForm(MonsterSimple slot)
    {
        var rows = SC_DataBase.Live is { } db ? db.monsterInformation : Array.Empty<MonsterInformation>();
        if (slot.index < 0 || slot.index >= rows.Length)
        {
            return null;
        }

        var row = rows[slot.index];
        return slot.evolution >= 0 && slot.evolution < row.rev.Length ? (row, slot.evolution) : null;
    }

    private static void ShowForm(Sprite sprite, MonsterInformation row, int form)
    {
        sprite.Atlas = MV_ResourceLoader.GetAtlas(row.iconAtlasPath);
        sprite.SpriteName = row.rev[form].iconSpriteName;
    }

    private static void Caption(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
