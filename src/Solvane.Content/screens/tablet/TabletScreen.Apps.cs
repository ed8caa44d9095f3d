/*
 * Builds three of the tablet's apps: the identity card, the bank and the call for help. Each
 * method creates its application component early, fills its fields with the texts, inputs and
 * buttons as they are laid out, and attaches it to a full page made by Page. The component is what
 * the home screen's tile opens.
 */
using Solvane.Jobs;
using Solvane.Tablet;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

// The identity card, the bank and the emergency call.
public static partial class TabletScreen
{
    /// <summary>
    /// The order here is the order of the choices on screen. The first entry is also the one that
    /// starts switched on, so reordering changes the default service.
    /// </summary>
    private static readonly JobType[] Services = [JobType.Police, JobType.Medic, JobType.Emergency];

    private static MyIDApplication IdentityApp()
    {
        // The info text is a hidden pattern in a column of its own, which keeps lines placed
        // beside it above the block of numbers.
        var app = new MyIDApplication { printScale = 0.46f, generalInfoTxtProt = Printed().Shrinking().Hidden(), photoBigImg = Avatar() };
        app.photoBigImg.Radius = Theme.Unit;
        // The frame is a child of the photo at the same size, so it is drawn over the photo's
        // edge.
        var portrait = app.photoBigImg.Sized(132).Object.WithChildren(Icon(IdentityCardStyle.PhotoFrame).Sized(132));
        var numbers = Column(
            Columns(SmallPrint("NUMBER"), SmallPrint("ISSUED")),
            Columns(app.idBoxUpperLeft = Printed().Bold(), app.idBoxUpperRight = Printed().Bold()),
            Columns(app.idBoxLowerLeft = Printed(), app.idBoxLowerRight = Printed())).Spaced(2).Wide(260);
        var facts = Column(Column(app.generalInfoTxtProt).Spaced(6), numbers).Across(Align.Start).Spaced(Theme.Gap).Wide(344);
        var print = Column(Heading("IDENTIFICATION CARD").Tinted(IdentityCardStyle.Ink), Row(portrait, facts).Spaced(Theme.Margin).Across(Align.Start));

        var card = Icon(IdentityCardStyle.Card).Sized(IdentityCardStyle.Card.Size.X, IdentityCardStyle.Card.Size.Y).Shifted(0, -36).Object;
        card.AddChild(print.Spaced(Theme.Gap).Dock(Anchors.TopLeft, 30).Shifted(0, -16));
        // Scales the card with everything on it, so the sizes above are in unscaled units: the
        // photo's 132 appears as about 172.
        card.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1);
        return Page("Identity app", card).Add(app);

        static Text Printed() => Label().Plain().Tinted(IdentityCardStyle.Ink);

        static Text SmallPrint(string text) => Caption(text).Tinted(IdentityCardStyle.Ink.WithAlpha(0.65f));
    }

    private static BankApplication BankApp()
    {
        var app = new BankApplication();
        // The card has a fixed height, and the two spacers share what is left, holding the balance
        // between the bank's name and the account number.
        var account = Backed(Column(
            Row(Icon(Icons.Bank, 28), Title("Bank of St. Harrow")),
            Spacer(),
            Caption("Balance").Tinted(Theme.Ink),
            app.BalanceText = Heading().Shrinking(),
            Spacer(),
            Caption("Account number").Tinted(Theme.Ink),
            app.BankingId = Title()), Color.Hex(0x2F62B8), Theme.PanelRadius).Spaced(2).Padded(Theme.Margin).Sized(376, 236);
        // The background image exists only once Backed has made it, so its lower colour is set
        // afterwards.
        account.Get<Image>().BottomColor = Color.Hex(0x1B3670);

        // The balance has a second text here, apart from the one on the account card, so the
        // component must keep both up to date. The amount field takes decimals, unlike the account
        // number.
        var transfer = Card(
            Heading("Send money"),
            Fact("Available", app.BalanceTransferText = Title()),
            Captioned("To account number", app.RecipientId = NumberField("Their number").Named("Recipient")),
            Captioned("Amount", app.Amount = TextField("0", FieldContent.Decimal).Named("Amount field")),
            AccentButton("Send", app.SendMoney, Icons.Send)).Spaced(Theme.Gap).Padded(Theme.Margin).Wide(376);
        var advice = Caption("Give your number to someone who wants to pay you. Cash comes from the ATMs.").Wide(376);
        return Page("Bank app", Row(Column(account, advice).Spaced(Theme.Gap), transfer).Spaced(4 * Theme.Unit).Across(Align.Start)).Add(app);
    }

    private static JobTaskCreationApp CallApp()
    {
        // Choices puts the ToggleGroup on the object it returns, and the app takes it from there
        // to learn which service is picked.
        var choices = Choices([.. Services.Select(ServiceSwitch)]).Spaced(Theme.Gap);
        var app = new JobTaskCreationApp
        {
            toggleGroup = choices.Get<ToggleGroup>(),
            messageInp = TextArea("What happened?"),
            createButton = DangerButton("Call", icon: Icons.Phone).Tall(56),
            responsePanel = Card(
                Title("Your call has gone out").Centered(),
                Caption("Everyone on duty sees where you called from. Stay close by.").Centered()).Hidden(),
        };
        app.buttonText = app.createButton.Label;

        // The answer panel is hidden but already has its place between the message and the button,
        // so showing it needs no new layout.
        var form = Column(Brand("Who do you need?", Icons.Phone, Theme.Bad), choices, app.messageInp, app.responsePanel, app.createButton);
        return Page("Call app", form.Spaced(Theme.Margin).Wide(600)).Add(app);
    }

    private static SceneObject ServiceSwitch(JobType job)
    {
        var service = Service.Of(job);
        var choice = Choice($"{job}", isOn: job == Services[0]);
        // Looked up before the column is added, because the caption there is a second Text that
        // the search could find instead. The label is then moved under the icon.
        var label = choice.Object.FindInChildren<Text>()!;
        choice.Object.AddChild(Column(IconTile(service.Icon, service.Color, 64), label, Caption(service.Business)).Across(Align.Center));
        // JobToggle ties the choice to its job, so the picked toggle tells which service to call.
        return choice.Padded(0, Theme.Margin).Object.With(new JobToggle { requiredJob = job, toggleText = label });
    }
}
