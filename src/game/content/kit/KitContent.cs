namespace Brantle.Game.Content;

/// <summary>The clip and the two general dialogs that come with the kit.</summary>
static class KitContent
{
    public static void Register(Catalog catalog) => catalog
        .Asset("Lurch", () => Motion.Lurch)
        .Template("YesNoPopup", MessageBox)
        .Template("Gift Code", GiftCode);

    static SceneObject MessageBox() =>
        Kit.Dialog<YesNoPopup>("YesNoPopup", title: null, closing: Closing.Destroys, content: box =>
        [
            Kit.Text("Title", "", 36, width: 520).Tinted(Theme.Gold).As(out box.Title),
            Kit.Paragraph("Content", "", 520, 90, size: 24).As(out box.Content),
            Kit.Row(Kit.Button("Answer", Tone.Primary, width: 220).As(out box.ButtonTemplate)),
        ]).Then(o => o.Need<YesNoPopup>().popup = o.Need<Popup>());

    static SceneObject GiftCode() =>
        Kit.Dialog<GiftCodePopupController>("Gift Code", "Gift Code", closing: Closing.Destroys, content: gift =>
        [
            Kit.Picture("Gift", "shop/gift", 130, 130).Playing(Motion.Wiggle),
            Kit.Field("Code", "Type your code").As(out gift.Text).Then(_ => gift.Text.Submitted.Wire(gift, g => g.RedeemButton())),
            Kit.Button("Redeem", Tone.Gold).OnClick(gift, g => g.RedeemButton()),
            Kit.Close(gift.popup = gift.Object.Need<Popup>(), popup => popup.hide()),
        ]);
}
