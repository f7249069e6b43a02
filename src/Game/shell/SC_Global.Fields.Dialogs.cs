namespace Game.Shell;

public partial class SC_Global
{
    // Built-in resource paths of the dialog templates.
    public string prefabPopup = "Prefab/Prefab_Popup";
    public string prefabWarning = "Prefab/Prefab_Warning";
    public string prefabWarningCafe = "Prefab/Prefab_WarningCafe";

    // Stored texts of the server notices: four text notices, four picture notices.
    public string notice_id_1_text = string.Empty;
    public string notice_id_2_text = string.Empty;
    public string notice_id_3_text = string.Empty;
    public string notice_id_4_text = string.Empty;
    public string notice_id_5_image = string.Empty;
    public string notice_id_6_image = string.Empty;
    public string notice_id_7_image = string.Empty;
    public string notice_id_8_image = string.Empty;
}
