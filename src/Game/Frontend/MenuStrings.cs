/*
 * Builds one lookup table of translated interface texts, once, when the class's static state is
 * first initialised. The menu's own rows come from a private property and are joined with the rows
 * of CaptionTexts, and the merged set is wrapped in a StringTable that other code queries by key
 * and language. ProgressNoticeTexts.Sentences reads the table this way, so it serves the progress
 * banner as well as labels. The position of a text within its row selects the language, so a
 * change in the order of Language.All has to be matched in each row here.
 */
using ShatterRange.Platform.Services;

namespace ShatterRange.Frontend;

/// <summary>
/// The game's texts in every language: the menu's by key, and with them <see cref="CaptionTexts"/>
/// by their English text; columns follow <see cref="Language.All"/>. The boot hands them to the
/// engine's localisation.
/// </summary>
public static class MenuStrings
{
    /// <summary>
    /// Concat is lazy, but the Dictionary constructor runs through it at once, so a key added to
    /// CaptionTexts.Rows afterwards doesn't reach this table. That constructor throws on a
    /// duplicate key: if CaptionTexts.Rows also had "WHITE", which is a key below, the type's
    /// initialisation would fail and each use of Table would raise a TypeInitializationException.
    /// Keys compare by exact case, so "sound" and "SOUND" would be two rows. The arrays themselves
    /// are not copied into the dictionary, which holds references to the same ones the source rows
    /// hold.
    /// </summary>
    public static readonly StringTable Table = new(new Dictionary<string, string[]>(KeyedRows.Concat(CaptionTexts.Rows)));

    /// <summary>
    /// Being a property, this builds a fresh dictionary at each read, so the Table initialiser
    /// above can use it whatever the textual order. Columns run English, Spanish, French, German,
    /// Portuguese, Turkish. A key repeated inside this initialiser doesn't throw: the later row
    /// silently replaces the earlier. Some keys are constants of the classes that use them, and
    /// placeholders must keep their numbers in each column: TakenKey filled with "F" and "FIRE"
    /// reads "F is already FIRE: not bound". Capitals are typed by hand, since invariant
    /// upper-casing wouldn't give the Turkish İ in "DİL".
    /// </summary>
    private static Dictionary<string, string[]> KeyedRows => new()
    {
        ["start"] = ["START", "JUGAR", "JOUER", "SPIELEN", "JOGAR", "BAŞLA"],
        ["settings"] = ["SETTINGS", "AJUSTES", "RÉGLAGES", "EINSTELLUNGEN", "AJUSTES", "AYARLAR"],
        ["language"] = ["LANGUAGE", "IDIOMA", "LANGUE", "SPRACHE", "IDIOMA", "DİL"],
        ["music"] = ["MUSIC", "MÚSICA", "MUSIQUE", "MUSIK", "MÚSICA", "MÜZİK"],
        ["sound"] = ["SOUND", "SONIDO", "SON", "TON", "SOM", "SES"],
        ["quit"] = ["QUIT", "SALIR", "QUITTER", "BEENDEN", "SAIR", "ÇIKIŞ"],
        ["quitQuestion"] = ["Do you want to quit?", "¿Quieres salir?", "Voulez-vous quitter ?", "Willst du beenden?", "Deseja sair?", "Çıkmak istiyor musun?"],
        ["yes"] = ["YES", "SÍ", "OUI", "JA", "SIM", "EVET"],
        ["no"] = ["NO", "NO", "NON", "NEIN", "NÃO", "HAYIR"],
        ["ok"] = ["OK", "OK", "OK", "OK", "OK", "TAMAM"],
        ["select"] = ["SELECT", "ELEGIR", "CHOISIR", "WÄHLEN", "ESCOLHER", "SEÇ"],
        ["levelMode"] = ["LEVELS", "NIVELES", "NIVEAUX", "LEVEL", "NÍVEIS", "BÖLÜMLER"],
        ["arcade"] = ["ARCADE", "ARCADE", "ARCADE", "ARCADE", "ARCADE", "ARCADE"],
        ["dontMiss"] = ["DON'T MISS", "NO FALLES", "SANS RATER", "KEIN FEHLSCHUSS", "NÃO ERRE", "ISKALAMA"],
        ["dailyReward"] = ["DAILY REWARD", "PREMIO DIARIO", "RÉCOMPENSE DU JOUR", "TAGESBELOHNUNG", "PRÊMIO DIÁRIO", "GÜNLÜK ÖDÜL"],
        ["day"] = ["Day", "Día", "Jour", "Tag", "Dia", "Gün"],
        ["nextReward"] = ["NEXT REWARD IN", "PRÓXIMO PREMIO EN", "PROCHAINE RÉCOMPENSE DANS", "NÄCHSTE BELOHNUNG IN", "PRÓXIMO PRÊMIO EM", "SONRAKİ ÖDÜLE KALAN"],
        ["claim"] = ["CLAIM", "RECLAMAR", "RÉCUPÉRER", "ABHOLEN", "RESGATAR", "AL"],
        ["watchVideo"] = ["WATCH A VIDEO", "VER UN VÍDEO", "REGARDER UNE VIDÉO", "VIDEO ANSEHEN", "VER UM VÍDEO", "VİDEO İZLE"],
        ["highScore"] = ["HIGH SCORE", "RÉCORD", "MEILLEUR SCORE", "BESTWERT", "RECORDE", "EN YÜKSEK SKOR"],
        ["back"] = ["BACK", "ATRÁS", "RETOUR", "ZURÜCK", "VOLTAR", "GERİ"],
        ["rateUs"] = ["RATE US", "VALÓRANOS", "NOTEZ-NOUS", "BEWERTEN", "AVALIE-NOS", "PUAN VER"],
        ["moreGames"] = ["MORE GAMES", "MÁS JUEGOS", "PLUS DE JEUX", "MEHR SPIELE", "MAIS JOGOS", "DİĞER OYUNLAR"],
        ["chooseGun"] = ["CHOOSE YOUR GUN", "ELIGE TU ARMA", "CHOISIS TON ARME", "WÄHLE DEINE WAFFE", "ESCOLHA SUA ARMA", "SİLAHINI SEÇ"],
        ["chooseMode"] = ["CHOOSE A MODE", "ELIGE UN MODO", "CHOISIS UN MODE", "WÄHLE EINEN MODUS", "ESCOLHA UM MODO", "BİR MOD SEÇ"],
        ["freeCoins"] = ["FREE COINS", "MONEDAS GRATIS", "PIÈCES GRATUITES", "GRATIS-MÜNZEN", "MOEDAS GRÁTIS", "BEDAVA ALTIN"],
        ["levelLocked"] = ["LEVEL LOCKED", "NIVEL BLOQUEADO", "NIVEAU VERROUILLÉ", "LEVEL GESPERRT", "NÍVEL BLOQUEADO", "BÖLÜM KİLİTLİ"],
        ["controls"] = ["CONTROLS & DISPLAY", "CONTROLES Y PANTALLA", "COMMANDES ET AFFICHAGE", "STEUERUNG & ANZEIGE", "CONTROLES E TELA", "KONTROLLER VE EKRAN"],
        ["mouseSpeed"] = ["MOUSE SPEED", "VELOCIDAD DEL RATÓN", "VITESSE DE LA SOURIS", "MAUSTEMPO", "VELOCIDADE DO MOUSE", "FARE HIZI"],
        ["zoomedSpeed"] = ["ZOOMED SPEED", "VELOCIDAD CON ZOOM", "VITESSE EN ZOOM", "TEMPO IM ZOOM", "VELOCIDADE COM ZOOM", "YAKINLAŞTIRMA HIZI"],
        ["invertY"] = ["INVERT Y", "INVERTIR Y", "INVERSER Y", "Y UMKEHREN", "INVERTER Y", "Y EKSENİNİ TERS ÇEVİR"],
        ["reducedMotion"] = ["REDUCED MOTION", "MENOS MOVIMIENTO", "MOUVEMENT RÉDUIT", "WENIGER BEWEGUNG", "MENOS MOVIMENTO", "AZALTILMIŞ HAREKET"],
        ["frameCap"] = ["FRAME-RATE CAP", "LÍMITE DE FPS", "LIMITE D'IMAGES", "BILDRATENLIMIT", "LIMITE DE FPS", "KARE HIZI SINIRI"],
        ["vsync"] = ["VERTICAL SYNC", "SINCRONIZACIÓN VERTICAL", "SYNCHRO VERTICALE", "VERTIKALE SYNCHRONISATION", "SINCRONIZAÇÃO VERTICAL", "DİKEY SENKRONİZASYON"],
        ["fullScreen"] = ["FULL SCREEN", "PANTALLA COMPLETA", "PLEIN ÉCRAN", "VOLLBILD", "TELA CHEIA", "TAM EKRAN"],
        [Gameplay.KeyHints.KeysKey] = [
            "{0} fire · {1} steady · {2} zoom · {3} pause · {4} menu",
            "{0} disparar · {1} estabilizar · {2} zoom · {3} pausa · {4} menú",
            "{0} tirer · {1} stabiliser · {2} zoom · {3} pause · {4} menu",
            "{0} feuern · {1} ruhig halten · {2} Zoom · {3} Pause · {4} Menü",
            "{0} atirar · {1} firmar · {2} zoom · {3} pausa · {4} menu",
            "{0} ateş · {1} sabitle · {2} yakınlaştır · {3} duraklat · {4} menü",
        ],
        [Gameplay.KeyHints.PadKey] = [
            "RT fire · LT zoom · Right stick aim · Start pause · B menu",
            "RT disparar · LT zoom · Stick derecho apuntar · Start pausa · B menú",
            "RT tirer · LT zoom · Stick droit viser · Start pause · B menu",
            "RT feuern · LT Zoom · Rechter Stick zielen · Start Pause · B Menü",
            "RT atirar · LT zoom · Analógico direito mirar · Start pausa · B menu",
            "RT ateş · LT yakınlaştır · Sağ çubuk nişan · Start duraklat · B menü",
        ],
        ["padSlowdown"] = ["PAD AIM SLOW-DOWN", "FRENADO DE MIRA (MANDO)", "RALENTI DE VISÉE (MANETTE)", "ZIELVERLANGSAMUNG (PAD)", "DESACELERAR MIRA (CONTROLE)", "NİŞAN YAVAŞLATMA (KUMANDA)"],
        ["keyBindings"] = ["KEY BINDINGS", "TECLAS", "TOUCHES", "TASTENBELEGUNG", "TECLAS", "TUŞ ATAMALARI"],
        ["reset"] = ["RESET", "RESTABLECER", "RÉINITIALISER", "ZURÜCKSETZEN", "REDEFINIR", "SIFIRLA"],
        [BindingsPanel.PressKey] = ["Press a key or button", "Pulsa una tecla o botón", "Appuie sur une touche ou un bouton", "Drück eine Taste oder einen Knopf", "Aperte uma tecla ou botão", "Bir tuşa veya düğmeye bas"],
        [BindingsPanel.TakenKey] = ["{0} is already {1}: not bound", "{0} ya es {1}: no se asigna", "{0} sert déjà à {1} : refusé", "{0} ist schon {1}: nicht belegt", "{0} já é {1}: não atribuído", "{0} zaten {1}: atanmadı"],
        [BindingsPanel.MenusKey] = ["{0} moves the menus: not bound", "{0} mueve los menús: no se asigna", "{0} sert aux menus : refusé", "{0} steuert die Menüs: nicht belegt", "{0} move os menus: não atribuído", "{0} menüleri yönetir: atanmadı"],
        ["action.fire"] = ["FIRE", "DISPARAR", "TIRER", "FEUERN", "ATIRAR", "ATEŞ"],
        ["action.secondary"] = ["STEADY", "ESTABILIZAR", "STABILISER", "RUHIG HALTEN", "FIRMAR", "SABİTLE"],
        ["action.zoomIn"] = ["ZOOM IN", "ACERCAR", "ZOOM AVANT", "HERANZOOMEN", "APROXIMAR", "YAKINLAŞ"],
        ["action.zoomOut"] = ["ZOOM OUT", "ALEJAR", "ZOOM ARRIÈRE", "HERAUSZOOMEN", "AFASTAR", "UZAKLAŞ"],
        ["action.zoomToggle"] = ["ZOOM ON/OFF", "ZOOM SÍ/NO", "ZOOM OUI/NON", "ZOOM AN/AUS", "ZOOM LIGA/DESLIGA", "ZOOM AÇ/KAPA"],
        ["action.pause"] = ["PAUSE", "PAUSA", "PAUSE", "PAUSE", "PAUSA", "DURAKLAT"],
        ["action.back"] = ["BACK", "ATRÁS", "RETOUR", "ZURÜCK", "VOLTAR", "GERİ"],
        ["action.screenshot"] = ["SCREENSHOT", "CAPTURA", "CAPTURE", "BILDSCHIRMFOTO", "CAPTURA", "EKRAN GÖRÜNTÜSÜ"],
        ["action.fullScreen"] = ["FULL SCREEN", "PANTALLA COMPLETA", "PLEIN ÉCRAN", "VOLLBILD", "TELA CHEIA", "TAM EKRAN"],
        ["interfaceScale"] = ["INTERFACE SIZE", "TAMAÑO DE INTERFAZ", "TAILLE DE L'INTERFACE", "OBERFLÄCHENGRÖSSE", "TAMANHO DA INTERFACE", "ARAYÜZ BOYUTU"],
        ["padSpeed"] = ["PAD SPEED", "VELOCIDAD DEL MANDO", "VITESSE DE LA MANETTE", "PAD-TEMPO", "VELOCIDADE DO CONTROLE", "KUMANDA HIZI"],
        ["viewAngle"] = ["VIEW ANGLE", "ÁNGULO DE VISIÓN", "CHAMP DE VISION", "SICHTWINKEL", "ÂNGULO DE VISÃO", "GÖRÜŞ AÇISI"],
        ["holdToZoom"] = ["HOLD TO ZOOM", "MANTENER PARA ZOOM", "MAINTENIR POUR ZOOMER", "HALTEN ZUM ZOOMEN", "SEGURAR PARA ZOOM", "YAKINLAŞTIRMAK İÇİN BASILI TUT"],
        ["crosshairColour"] = ["CROSSHAIR COLOUR", "COLOR DE LA MIRA", "COULEUR DU RÉTICULE", "FADENKREUZFARBE", "COR DA MIRA", "NİŞANGAH RENGİ"],
        ["crosshairSize"] = ["CROSSHAIR SIZE", "TAMAÑO DE LA MIRA", "TAILLE DU RÉTICULE", "FADENKREUZGRÖSSE", "TAMANHO DA MIRA", "NİŞANGAH BOYUTU"],
        ["WHITE"] = ["WHITE", "BLANCO", "BLANC", "WEISS", "BRANCO", "BEYAZ"],
        ["YELLOW"] = ["YELLOW", "AMARILLO", "JAUNE", "GELB", "AMARELO", "SARI"],
        ["CYAN"] = ["CYAN", "CIAN", "CYAN", "CYAN", "CIANO", "CAMGÖBEĞİ"],
        ["MAGENTA"] = ["MAGENTA", "MAGENTA", "MAGENTA", "MAGENTA", "MAGENTA", "MACENTA"],
        ["GREEN"] = ["GREEN", "VERDE", "VERT", "GRÜN", "VERDE", "YEŞİL"],
        ["SMALL"] = ["SMALL", "PEQUEÑA", "PETIT", "KLEIN", "PEQUENA", "KÜÇÜK"],
        ["LARGE"] = ["LARGE", "GRANDE", "GRAND", "GROSS", "GRANDE", "BÜYÜK"],
        [ControlsPanel.NoCapKey] = ["NO CAP", "SIN LÍMITE", "SANS LIMITE", "KEIN LIMIT", "SEM LIMITE", "SINIRSIZ"],
    };
}
