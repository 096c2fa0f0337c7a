"""Writes the room-decoration scene "RoomDeco" and its small templates (sparkles, the coins-short note).
Run from the repository root: python3 tools/roomgen/write_scene.py"""
import json

INK = "#2B1B3D"

ITEMS = [  # name, price, room position of the slot, slot size (sized items take their picture's size)
    ("Bed", 100, (-250, -390), 420),
    ("Lamp", 150, (40, -250), 200),
    ("Picture", 200, (-260, 250), 200),
    ("Wardrobe", 250, (350, -190), 340),
    ("Rug", 300, (0, -700), 420),
    ("Teddy Bear", 350, (190, -430), 200),
    ("Sofa", 400, (-220, -340), 440),
    ("TV", 450, (250, -250), 280),
    ("Plant", 500, (-450, -290), 200),
    ("Bookshelf", 550, (220, 260), 200),
    ("Clock", 600, (-20, 520), 180),
    ("Armchair", 650, (430, -400), 200),
    ("Aquarium", 700, (-290, -280), 340),
    ("Toy Box", 750, (300, -360), 300),
    ("Window", 800, (0, 150), 200),
    ("Guitar", 850, (420, 0), 220),
    ("Rocking Horse", 900, (20, -380), 200),
    ("Night Light", 950, (-420, 360), 160),
]
PICTURES = ["00_bed", "01_lamp", "02_picture", "03_wardrobe", "04_rug", "05_teddy", "06_sofa", "07_tv", "08_plant",
            "09_bookshelf", "10_clock", "11_armchair", "12_aquarium", "13_toybox", "14_window", "15_guitar",
            "16_rockinghorse", "17_nightlight"]
ROOMS = [("BedRoom", "rooms/room_bedroom"), ("LivingRoom", "rooms/room_living"), ("ThirdRoom", "rooms/room_toys")]

# The duck flies round the room's upper half to points 0..10, walks the floor to 11 and 12, turns at 13.
DUCK_PATH = [(-380, 420), (-150, 460), (150, 400), (400, 460), (460, 300), (220, 260), (-80, 360), (-380, 220),
             (-460, -40), (-300, -250), (-380, -520), (-120, -560), (200, -560), (460, -480)]


def rect(pos=(0, 0), size=(100, 100), **more):
    r = {"type": "RectTransform", "anchoredPosition": list(pos), "sizeDelta": list(size)}
    r.update(more)
    return r


def full():
    return {"type": "RectTransform", "anchorMin": [0, 0], "anchorMax": [1, 1], "sizeDelta": [0, 0]}


def image(sprite=None, raycast=False, **more):
    c = {"type": "Image", "raycastTarget": raycast}
    if sprite:
        c["sprite"] = sprite
    c.update(more)
    return c


def label(text, size, color=INK, align="Center"):
    return {"type": "Label", "text": text, "fontSize": size, "alignment": align, "color": color,
            "raycastTarget": False, "wordWrap": False}


def obj(name, *components, children=None, active=None, scale=None):
    o = {"name": name}
    if active is not None:
        o["active"] = active
    if scale is not None:
        o["scale"] = scale
    o["components"] = list(components)
    if children:
        o["children"] = children
    return o


def button(name, pos, size, sprite, children=None, active=None, scale=None):
    return obj(name, rect(pos, size), image(sprite, raycast=True, preserveAspect=True), {"type": "Button"},
               children=children, active=active, scale=scale)


def slot(i):
    name, _, pos, size = ITEMS[i]
    return obj(f"Slot{i}", rect(pos, (size, size)),
               image(None, raycast=True, color="#FFFFFF00", preserveAspect=True),
               {"type": "Button"}, {"type": "Btt_RoomDeco1", "chiso": 1},
               children=[obj("Marker", rect((0, 0), (150, 150)), image("rooms/slot_marker"))])


def actor(name, rig, pos, scale, skin=None, anim="idle", active=True):
    sk = {"type": "SkeletonAnimation", "rig": rig, "animationName": anim, "loop": True}
    if skin:
        sk["initialSkin"] = skin
    return obj(name, rect(pos, (10, 10)), sk, {"type": "SkeletonGraphic"}, active=active, scale=scale)


HERO_SCALE = 0.62
FLOOR = -780


def scene():
    rooms = []
    for r, (room, art) in enumerate(ROOMS):
        rooms.append(obj(room, rect((0 if r == 0 else 1080, 0), (1080, 1920)), image(art),
                         children=[slot(i) for i in range(r * 6, r * 6 + 6)], active=(r == 0)))

    chars = obj("Characters", full(), children=[
        actor("Black", "tumbo", (-380, FLOOR + 20), [HERO_SCALE, HERO_SCALE, 1], skin="Black", active=False),
        actor("Zombie", "tumbo", (380, FLOOR + 20), [-HERO_SCALE, HERO_SCALE, 1], skin="Zombie", active=False),
        actor("Purple", "tumbo", (0, FLOOR + 40), [HERO_SCALE, HERO_SCALE, 1], skin="Purple", active=False),
        actor("Tumbo", "tumbo", (-130, FLOOR), [HERO_SCALE, HERO_SCALE, 1]),
        actor("Wenna", "wenna", (130, FLOOR), [HERO_SCALE, HERO_SCALE, 1]),
        actor("Duck", "duck", DUCK_PATH[0], [0.7, 0.7, 0.7], anim="fly", active=False),
        obj("DuckPath", full(), children=[obj(f"Point{k}", rect(p, (10, 10))) for k, p in enumerate(DUCK_PATH)]),
    ])

    tut = obj("LightTut", rect(ITEMS[0][2], (520, 520)), image("menus/glow"), active=False, children=[
        obj("Tut", rect((0, 0), (360, 360)), image(None, raycast=True, color="#FFFFFF00"), {"type": "Button"}, children=[
            obj("Hand", rect((90, -90), (150, 150)), image("menus/hand"))])])

    top = [
        obj("LightTutExit", rect((-440, 850), (300, 300)), image("menus/glow"), active=False),
        button("Home", (-440, 850), (150, 150), "rooms/btn_home"),
        obj("Coin", rect((300, 850), (380, 110)), image("menus/pill"), children=[
            obj("Icon", rect((-140, 4), (96, 96)), image("menus/coin")),
            obj("Text", rect((30, 4), (260, 90)), label("0", 60))]),
        obj("Happy", rect((0, 700), (620, 110)), image("menus/pill"), children=[
            obj("Back", rect((40, 0), (460, 56)), image("menus/bar_back")),
            obj("Fill", rect((40, 0), (460, 56)), image("menus/bar_fill", fillMethod="Horizontal", fillAmount=0)),
            obj("Heart", rect((-250, 4), (110, 100)), image("rooms/heart"))]),
        button("Fix", (440, 700), (150, 150), "rooms/btn_fix"),
        button("Back", (-450, 60), (150, 150), "rooms/btn_arrow", scale=[-1, 1, 1]),
        button("Next", (450, 60), (150, 150), "rooms/btn_arrow"),
    ]

    buy = obj("BuyPanel", full(), image("menus/dim", raycast=True), active=False, children=[
        obj("Window", rect((0, 40), (860, 1000)), image("rooms/panel_window"), scale=[0.8, 0.8, 0.8], children=[
            obj("Rays", rect((0, 180), (560, 560)), image("menus/rays_small")),
            obj("Item", rect((0, 180), (200, 200)), image("rooms/items/00_bed", preserveAspect=True, raycast=False)),
            obj("Name", rect((0, -110), (760, 100)), label("Bed", 72)),
            button("Buy", (-190, -330), (360, 150), "ui/btn_green", children=[
                obj("Price", rect((30, 8), (220, 100)), label("100", 64, "#FFFFFF")),
                obj("Icon", rect((-110, 8), (80, 80)), image("menus/coin"))]),
            button("Video", (190, -330), (360, 150), "ui/btn_purple", children=[
                obj("Icon", rect((-100, 8), (104, 80)), image("ui/badge_video")),
                obj("Text", rect((40, 8), (220, 100)), label("FREE", 64, "#FFFFFF"))]),
            button("Exit", (380, 450), (130, 130), "menus/btn_close"),
        ])])

    box = obj("UnlockBox", full(), image("menus/dim", raycast=True), active=False, children=[
        obj("Window", rect((0, 40), (860, 1000)), image("rooms/panel_window"), children=[
            obj("Title", rect((0, 380), (760, 110)), label("New surprise!", 78)),
            obj("Rays", rect((0, 100), (520, 520)), image("menus/rays_small")),
            obj("Icon", rect((0, 100), (300, 300)), image("rooms/boxes/box_1", preserveAspect=True)),
            obj("Name", rect((0, -170), (760, 100)), label("New Dance", 72, "#B04CD9")),
            button("Open", (0, -350), (420, 160), "ui/btn_orange", children=[
                obj("Text", rect((0, 8), (380, 110)), label("OPEN", 72, "#FFFFFF"))]),
        ])])

    canvas = obj("Canvas", {"type": "RectTransform"}, {"type": "Canvas"}, children=[
        obj("Backdrop", full(), image("menus/home_bg")),
        obj("Rooms", full(), children=rooms),
        chars, tut, *top, buy, box])

    C = "/Canvas/"
    room_ctl = {
        "type": "UI_RoomDeco",
        "panel_BedRoom": C + "Rooms/BedRoom", "panel_LivingRoom": C + "Rooms/LivingRoom", "panel_Tortute": C + "Rooms/ThirdRoom",
        "panelbuyItem": C + "BuyPanel", "imageItem": C + "BuyPanel/Window/Item", "bttBuyItem": C + "BuyPanel/Window/Buy",
        "bttExit": C + "BuyPanel/Window/Exit", "bttBack": C + "Back", "bttNext": C + "Next", "bttHome": C + "Home",
        "bttFix": C + "Fix", "btt_NoADS": C + "BuyPanel/Window/Video", "btt_GetUnlockBox": C + "UnlockBox/Window/Open",
        "textNameObj": C + "BuyPanel/Window/Name", "textcoin": C + "Coin/Text", "textNameBox": C + "UnlockBox/Window/Name",
        "ListBtt_RoomDeco1": [f"{C}Rooms/{ROOMS[i // 6][0]}/Slot{i}" for i in range(18)],
        "listBuyItemRooms": [{"imageRoomdeco": "rooms/items/" + PICTURES[i], "coin": ITEMS[i][1], "nameObj": ITEMS[i][0],
                              "iconImage": "rooms/items/" + PICTURES[i]} for i in range(18)],
        "image_Bling1": "ui/RoomBling1", "image_Bling2": "ui/RoomBling2", "image_Bling3": "ui/RoomBling3",
        "textNotCoin": "ui/RoomNotEnoughCoins",
        "image_lightTut": C + "LightTut", "image_lightTutExit": C + "LightTutExit", "btt_Tut": C + "LightTut/Tut",
        "panel_happy": C + "Happy", "panel_UnlockBox": C + "UnlockBox",
        "playerTumbo1": C + "Characters/Tumbo", "playerWenna": C + "Characters/Wenna", "playerPurple": C + "Characters/Purple",
        "playerZoombie": C + "Characters/Zombie", "playerBlack": C + "Characters/Black", "duck": C + "Characters/Duck",
        "image_health": C + "Happy/Fill",
        "listpointDuck": [f"{C}Characters/DuckPath/Point{k}" for k in range(len(DUCK_PATH))],
        "listimageUnlockBox": [f"rooms/boxes/box_{k}" for k in range(1, 7)],
        "imageIconBox": C + "UnlockBox/Window/Icon", "imageWheel": C + "BuyPanel/Window/Rays",
    }
    return {"objects": [{"instance": "services/MusicManager"}, {"instance": "services/Services"},
                        obj("Room", room_ctl), canvas]}


def bling(size):
    return {"components": [rect((0, 0), (size, size)), image("effects/sparkle")]}


def main():
    with open("content/scenes/RoomDeco.json", "w") as f:
        json.dump(scene(), f, indent=1)
        f.write("\n")
    for k, size in [(1, 120), (2, 90), (3, 70)]:
        with open(f"content/templates/ui/RoomBling{k}.json", "w") as f:
            json.dump(bling(size), f, indent=1)
            f.write("\n")
    with open("content/templates/ui/RoomNotEnoughCoins.json", "w") as f:
        json.dump({"components": [rect((0, 0), (560, 110)), image("menus/pill")], "children": [
            obj("Text", rect((0, 4), (520, 90)), label("Not enough coins!", 54, "#E0303A"))]}, f, indent=1)
        f.write("\n")


if __name__ == "__main__":
    main()
