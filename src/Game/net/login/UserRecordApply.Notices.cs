namespace Game.Net;

// The four text notices (slots 1-4) and four picture notices (slots 5-8) of the user record: each
// is remembered for the run, and shown unless the player hid that id for good.
public static partial class UserRecordApply
{
    public const int PictureSlotOffset = 4;

    internal static void Notices(SC_Global g, UserRecordValues v)
    {
        for (var k = 1; k <= 4; k++)
        {
            var id = v.Text("ntID" + Num(k));
            if (IsNoNotice(id))
            {
                continue;
            }

            g.setNoticeId_Imsi(k, id);
            var title = v.Text("ntt" + Num(k));
            var message = v.Text("ntm" + Num(k));
            var link = v.Text("ntl" + Num(k));
            if (id != g.getNoticeId(k, true) && title.Length > 0 && message.Length > 0)
            {
                g.showNoticeText(title, message, link, id, k);
            }
        }

        for (var k = 1; k <= 4; k++)
        {
            var id = v.Text("niID" + Num(k));
            if (IsNoNotice(id))
            {
                continue;
            }

            var slot = PictureSlotOffset + k;
            g.setNoticeId_Imsi(slot, id);
            var picture = v.Text("nii" + Num(k));
            var link = v.Text("nil" + Num(k));
            if (id != g.getNoticeId(slot, true) && picture.Length > 0)
            {
                g.showNoticeImage(picture, link, id, slot);
            }
        }
    }

    private static bool IsNoNotice(string id) => id.Length == 0 || id == "0";
}
