/*
 * Holds the translated wording of the progress notices and turns one notice into finished
 * sentences. ProgressNotice calls Sentences with a notice and the current language, then puts the
 * results on its banner lines, joining any surplus on the last. Sentences makes the key from the
 * notice's kind, fetches the text from MenuStrings.Table, splits it at line breaks and has Filled
 * insert the details. The lookup goes through that table and not through Rows directly, so a row
 * takes effect only when the table holds it. Rows and lookup both get their keys from Key, which
 * keeps the two in step.
 */
using System.Globalization;
using ShatterRange.Platform.Services;
using ShatterRange.Platform.Storage;

namespace ShatterRange.Frontend;

/// <summary>
/// What the progress banner says for each kind of notice, in the columns of <see cref="Language.All"/>:
/// a row holds the sentences a line each, with {0} the prefs file (the folder, for a save), {1} where
/// the old file is kept, {2} the values left out and {3} the system's reason, put in as they are.
/// The English column says what the store's own wording says.
/// </summary>
internal static class ProgressNoticeTexts
{
    /// <summary>
    /// Each text here is two sentences with a single line break between them, and that break
    /// decides what lands on the banner's first and second line. The six columns of a row use the
    /// same placeholders, though word order may differ, so a changed placeholder has to be changed
    /// in all six. Which ones appear depends on the outcome: rows that tell of a kept copy name
    /// {1}, while the rows ending in LeftAlone name {0}, as the file stays where it was. Literal
    /// braces would have to be doubled, because the texts are format strings. The key for
    /// SaveFailed, for example, is "progressNotice.SaveFailed".
    /// </summary>
    public static readonly Dictionary<string, string[]> Rows = new()
    {
        [Key(PrefsNoticeKind.StartedAfresh)] = [
            "Your saved progress could not be read, so the game started afresh.\nThe old file is kept as {1}.",
            "No se pudo leer tu progreso guardado, así que el juego empezó de cero.\nEl archivo antiguo se guarda como {1}.",
            "Ta progression n'a pas pu être lue, le jeu repart donc de zéro.\nL'ancien fichier est conservé sous {1}.",
            "Dein gespeicherter Fortschritt war nicht lesbar, daher hat das Spiel von vorn begonnen.\nDie alte Datei bleibt erhalten als {1}.",
            "Não foi possível ler seu progresso salvo, então o jogo começou do zero.\nO arquivo antigo foi guardado como {1}.",
            "Kayıtlı ilerlemen okunamadı, bu yüzden oyun sıfırdan başladı.\nEski dosya {1} olarak saklandı.",
        ],
        [Key(PrefsNoticeKind.DamagedLeftAlone)] = [
            "Your saved progress could not be read, and the game can't save this time.\nThe file is left as it was: {0}.",
            "No se pudo leer tu progreso guardado y esta vez el juego no puede guardar.\nEl archivo se queda como estaba: {0}.",
            "Ta progression n'a pas pu être lue, et le jeu ne peut pas sauvegarder cette fois.\nLe fichier reste tel quel : {0}.",
            "Dein gespeicherter Fortschritt war nicht lesbar, und das Spiel kann diesmal nicht speichern.\nDie Datei bleibt unverändert: {0}.",
            "Não foi possível ler seu progresso salvo, e o jogo não pode salvar desta vez.\nO arquivo ficou como estava: {0}.",
            "Kayıtlı ilerlemen okunamadı ve oyun bu sefer kaydedemiyor.\nDosya olduğu gibi bırakıldı: {0}.",
        ],
        [Key(PrefsNoticeKind.ValuesLeftOut)] = [
            "Some saved values could not be read and were left out ({2}).\nThe original file is kept as {1}.",
            "Algunos valores guardados no se pudieron leer y se omitieron ({2}).\nEl archivo original se guarda como {1}.",
            "Certaines valeurs n'ont pas pu être lues et ont été ignorées ({2}).\nLe fichier d'origine est conservé sous {1}.",
            "Einige gespeicherte Werte waren nicht lesbar und wurden weggelassen ({2}).\nDie Originaldatei bleibt erhalten als {1}.",
            "Alguns valores salvos não puderam ser lidos e ficaram de fora ({2}).\nO arquivo original foi guardado como {1}.",
            "Bazı kayıtlı değerler okunamadı ve dışarıda bırakıldı ({2}).\nAsıl dosya {1} olarak saklandı.",
        ],
        [Key(PrefsNoticeKind.ValuesLeftOutLeftAlone)] = [
            "Some saved values could not be read and were left out ({2}).\nThe file is left as it was and nothing is saved this time: {0}.",
            "Algunos valores guardados no se pudieron leer y se omitieron ({2}).\nEl archivo se queda como estaba y esta vez no se guarda nada: {0}.",
            "Certaines valeurs n'ont pas pu être lues et ont été ignorées ({2}).\nLe fichier reste tel quel et rien n'est sauvegardé cette fois : {0}.",
            "Einige gespeicherte Werte waren nicht lesbar und wurden weggelassen ({2}).\nDie Datei bleibt unverändert, diesmal wird nichts gespeichert: {0}.",
            "Alguns valores salvos não puderam ser lidos e ficaram de fora ({2}).\nO arquivo ficou como estava e nada será salvo desta vez: {0}.",
            "Bazı kayıtlı değerler okunamadı ve dışarıda bırakıldı ({2}).\nDosya olduğu gibi bırakıldı, bu sefer hiçbir şey kaydedilmiyor: {0}.",
        ],
        [Key(PrefsNoticeKind.UnreadableLeftAlone)] = [
            "Your saved progress can't be read ({3}), so this time nothing is saved.\nThe file is left as it was: {0}.",
            "No se puede leer tu progreso guardado ({3}), así que esta vez no se guarda nada.\nEl archivo se queda como estaba: {0}.",
            "Ta progression ne peut pas être lue ({3}), donc rien n'est sauvegardé cette fois.\nLe fichier reste tel quel : {0}.",
            "Dein gespeicherter Fortschritt ist nicht lesbar ({3}), daher wird diesmal nichts gespeichert.\nDie Datei bleibt unverändert: {0}.",
            "Não é possível ler seu progresso salvo ({3}), então nada será salvo desta vez.\nO arquivo ficou como estava: {0}.",
            "Kayıtlı ilerlemen okunamıyor ({3}), bu yüzden bu sefer hiçbir şey kaydedilmiyor.\nDosya olduğu gibi bırakıldı: {0}.",
        ],
        [Key(PrefsNoticeKind.SaveFailed)] = [
            "Your progress can't be saved in {0} ({3}).\nPlay goes on, but what you do now is lost when the game closes.",
            "No se puede guardar tu progreso en {0} ({3}).\nPuedes seguir jugando, pero lo que hagas ahora se perderá al cerrar el juego.",
            "Ta progression ne peut pas être sauvegardée dans {0} ({3}).\nLa partie continue, mais ce que tu fais maintenant sera perdu à la fermeture du jeu.",
            "Dein Fortschritt kann nicht in {0} gespeichert werden ({3}).\nDas Spiel geht weiter, aber was du jetzt tust, geht beim Beenden verloren.",
            "Não é possível salvar seu progresso em {0} ({3}).\nO jogo continua, mas o que você fizer agora será perdido ao fechar o jogo.",
            "İlerlemen {0} içine kaydedilemiyor ({3}).\nOyun devam ediyor ama şimdi yaptıkların oyun kapanınca kaybolacak.",
        ],
    };

    /// <summary>The row of a kind of notice.</summary>
    public static string Key(PrefsNoticeKind kind) => "progressNotice." + kind;

    /// <summary>What <paramref name="notice"/> says in <paramref name="language"/>, a sentence a line, its names as the store gave them.</summary>
    public static string[] Sentences(PrefsNotice notice, Language language) =>
        [.. MenuStrings.Table.Get(Key(notice.Kind), language).Split('\n').Select(sentence => Filled(sentence, notice))];

    /// <summary>
    /// Runs on one sentence after the split, so a line break inside a path or a system reason can't
    /// add a sentence or shift the later ones. All four details are passed each time and those
    /// without a placeholder are ignored; a null one leaves its place blank, while a placeholder
    /// above {3} would throw a FormatException. Braces inside the inserted values are not read as
    /// placeholders. With Path "saves" and Reason "disk full", the English SaveFailed text gives
    /// "Your progress can't be saved in saves (disk full)." and its second sentence, having no
    /// placeholder, comes out unchanged.
    /// </summary>
    private static string Filled(string sentence, PrefsNotice notice) =>
        string.Format(CultureInfo.InvariantCulture, sentence, notice.Path, notice.KeptAs, notice.LeftOutNames, notice.Reason);
}
