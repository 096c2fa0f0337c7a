"""The two-legged rig shared by Tumbo (and every actor on his rig) and Wenna, and its motions.

Motions are authored for a character facing right: a positive arm or leg angle swings it forward, a negative
torso angle leans forward. Wenna's rig mirrors the whole skeleton at its root.
"""
from motion import Mo

PROPS = ("knife", "saw", "gun", "spear", "fishing_rod", "umbrella", "torch", "extinguisher", "bomb", "hamburger",
         "donut", "drumstick", "apple", "chili", "garlic", "meat", "money", "diamond", "crown", "book", "car", "heart",
         "flowers", "house", "pickaxe", "bucket", "plank", "box", "talisman", "diaper", "rope", "beehive", "bone",
         "phone", "monkey", "skull", "leg", "throttle")

# where each prop sits in the hand: offset from the hand bone (pixels) and turn (degrees)
GRIP = {"gun": (6, 0, -90), "fishing_rod": (0, 0, -20), "extinguisher": (0, -10, -90), "bucket": (0, 0, 0), "rope": (0, -40, 0),
        "leg": (0, -10, 0)}
# the rest are held upright when the hand points forward
UPRIGHT = -90


def bones(w):
    """The bones; w is True for Wenna (mirrored at the root)."""
    return [
        {"name": "root", **({"scale": [-1, 1]} if w else {})},
        {"name": "hip", "parent": "root", "position": [0, 92]},
        {"name": "leg_back", "parent": "hip", "position": [-20, 0]},
        {"name": "leg_front", "parent": "hip", "position": [20, 0]},
        {"name": "torso", "parent": "hip"},
        {"name": "head", "parent": "torso", "position": [0, 108 if not w else 116]},
        {"name": "arm_back", "parent": "torso", "position": [-42 if not w else -36, 96 if not w else 104], "rotation": -8},
        {"name": "fore_back", "parent": "arm_back", "position": [0, -56]},
        {"name": "arm_front", "parent": "torso", "position": [42 if not w else 36, 96 if not w else 104], "rotation": 8},
        {"name": "fore_front", "parent": "arm_front", "position": [0, -56]},
        {"name": "hand", "parent": "fore_front", "position": [0, -54]},
        {"name": "over", "parent": "torso", "position": [0, 190]},
    ]


def slots(w):
    s = [{"name": "overhead", "bone": "over"}]
    if w:
        s.append({"name": "hair_back", "bone": "head", "attachment": "hair_back"})
    s += [
        {"name": "arm_back", "bone": "arm_back", "attachment": "upper_arm"},
        {"name": "fore_back", "bone": "fore_back", "attachment": "forearm"},
        {"name": "leg_back", "bone": "leg_back", "attachment": "leg"},
        {"name": "leg_front", "bone": "leg_front", "attachment": "leg"},
        {"name": "torso", "bone": "torso", "attachment": "torso"},
        {"name": "head", "bone": "head", "attachment": "head"},
        {"name": "eyes", "bone": "head", "attachment": "eyes_open"},
        {"name": "mouth", "bone": "head", "attachment": "mouth_smile"},
        {"name": "mark", "bone": "head"},
        {"name": "arm_front", "bone": "arm_front", "attachment": "upper_arm"},
        {"name": "fore_front", "bone": "fore_front", "attachment": "forearm"},
        {"name": "prop", "bone": "hand"},
    ]
    return s


def look(folder, w, eyes, mouths):
    """Attachments of one look (default skin or another skin) drawn from art/<folder>/."""
    a = {
        "arm_back": {"upper_arm": f"{folder}/upper_arm"},
        "fore_back": {"forearm": f"{folder}/forearm"},
        "leg_back": {"leg": f"{folder}/leg"},
        "leg_front": {"leg": f"{folder}/leg"},
        "torso": {"torso": f"{folder}/torso"},
        "head": {"head": f"{folder}/head"},
        "eyes": {f"eyes_{e}": {"sprite": f"{folder}/eyes_{e}", "position": [28, 92]} for e in eyes},
        "mouth": {f"mouth_{m}": {"sprite": f"{folder}/mouth_{m}", "position": [40, 46]} for m in mouths},
        "arm_front": {"upper_arm": f"{folder}/upper_arm"},
        "fore_front": {"forearm": f"{folder}/forearm"},
    }
    if w:
        a["hair_back"] = {"hair_back": {"sprite": f"{folder}/hair_back", "position": [-10, 92]}}
    return a


def shared_parts():
    a = {"prop": {}, "mark": {}, "overhead": {}}
    for p in PROPS:
        x, y, r = GRIP.get(p, (0, 0, UPRIGHT))
        a["prop"][p] = {"sprite": f"actors/props/{p}", "position": [x, y], "rotation": r}
    for m, pos in (("sweat", [-40, 150]), ("tear", [50, 70]), ("anger", [-50, 160]), ("zzz", [70, 170]), ("puff", [-110, -60])):
        a["mark"][m] = {"sprite": f"actors/marks/{m}", "position": pos}
    a["overhead"]["parachute"] = {"sprite": "actors/props/parachute", "position": [0, 40]}
    a["overhead"]["umbrella_open"] = {"sprite": "actors/props/umbrella", "position": [20, -40]}
    return a


# ---------------------------------------------------------------- motions

def base(d, eyes="open", mouth="smile", blink=True):
    return Mo(d).face(eyes, mouth, blink)


def idle(d=1.6, eyes="open", mouth="smile", arms=(0, 0), sway=3):
    m = base(d, eyes, mouth)
    m.mov("hip", (0, 0, 0), (0.5, 0, -3), (1, 0, 0))
    m.rot("torso", (0, 0), (0.5, sway * 0.5), (1, 0))
    m.rot("head", (0, 0), (0.5, sway), (1, 0))
    m.rot("arm_front", (0, arms[0]), (0.5, arms[0] - 4), (1, arms[0]))
    m.rot("arm_back", (0, arms[1]), (0.5, arms[1] + 4), (1, arms[1]))
    return m


def hands_on_hips(d=1.8):
    m = idle(d, arms=(-30, 30))
    m.rot("fore_front", (0, 110), (1, 110)).rot("fore_back", (0, -110), (1, -110))
    return m


def look_around(d=2.4):
    m = idle(d)
    m.rot("head", (0, 0), (0.25, 10), (0.5, 0), (0.75, -8), (1, 0))
    m.att("eyes", (0, "eyes_open"), (0.45, "eyes_closed"), (0.5, "eyes_open"))
    return m


def tap_foot(d=1.2):
    m = idle(d, mouth="flat")
    m.rot("leg_front", (0, 0), (0.25, 14), (0.5, 0), (0.75, 14), (1, 0))
    m.rot("arm_front", (0, -30), (1, -30)).rot("fore_front", (0, 110), (1, 110))
    return m


def scared_idle(d=0.6, eyes="scared", mouth="open"):
    m = base(d, eyes, mouth)
    m.mov("hip", (0, 0, -6), (0.25, 3, -8), (0.5, 0, -6), (0.75, -3, -8), (1, 0, -6))
    m.rot("torso", (0, 6), (1, 6))
    m.rot("arm_front", (0, 120), (0.5, 128), (1, 120)).rot("fore_front", (0, 60), (1, 60))
    m.rot("arm_back", (0, 110), (0.5, 118), (1, 110)).rot("fore_back", (0, 70), (1, 70))
    m.rot("leg_front", (0, 8), (1, 8)).rot("leg_back", (0, -8), (1, -8))
    m.att("mark", (0, "sweat"))
    return m


def sad_idle(d=2.0):
    m = idle(d, eyes="worried", mouth="sad", sway=2)
    m.rot("head", (0, -10), (0.5, -12), (1, -10))
    return m


def happy_idle(d=1.2):
    m = idle(d, eyes="happy", mouth="laugh", sway=8)
    m.mov("hip", (0, 0, 0), (0.5, 0, 6), (1, 0, 0))
    return m


def angry_idle(d=1.0):
    m = idle(d, eyes="angry", mouth="angry", arms=(-20, 20), sway=2)
    m.rot("fore_front", (0, 100), (1, 100)).rot("fore_back", (0, -100), (1, -100))
    m.att("mark", (0, "anger"))
    return m


def sleepy_idle(d=2.4):
    m = idle(d, eyes="closed", mouth="flat", sway=6)
    m.rot("head", (0, -8), (0.5, -14), (1, -8))
    m.att("mark", (0, "zzz"))
    return m


def hold_idle(prop, d=1.6, eyes="open", mouth="smile", up=70, bend=40):
    m = idle(d, eyes, mouth)
    m.rot("arm_front", (0, up), (0.5, up - 4), (1, up)).rot("fore_front", (0, bend), (1, bend))
    m.att("prop", (0, prop))
    return m


def hold_up(prop, d=1.4, eyes="happy", mouth="laugh"):
    m = base(d, eyes, mouth)
    m.mov("hip", (0, 0, 0), (0.5, 0, 8), (1, 0, 0))
    m.rot("arm_front", (0, 160), (0.5, 170), (1, 160)).rot("fore_front", (0, 10), (1, 10))
    m.rot("arm_back", (0, -140), (0.5, -150), (1, -140))
    m.att("prop", (0, prop))
    return m


def walk(d=0.8, eyes="open", mouth="smile", stride=26, lean=-3, bounce=6, arms=True, prop=None, carry=None):
    m = base(d, eyes, mouth)
    m.mov("hip", (0, 0, 0), (0.25, 0, bounce), (0.5, 0, 0), (0.75, 0, bounce), (1, 0, 0))
    m.rot("torso", (0, lean), (1, lean))
    m.rot("leg_front", (0, stride), (0.5, -stride), (1, stride))
    m.rot("leg_back", (0, -stride), (0.5, stride), (1, -stride))
    m.rot("head", (0, 0), (0.25, 2), (0.5, 0), (0.75, 2), (1, 0))
    if arms:
        m.rot("arm_front", (0, -stride), (0.5, stride), (1, -stride)).rot("fore_front", (0, 20), (1, 20))
        m.rot("arm_back", (0, stride), (0.5, -stride), (1, stride)).rot("fore_back", (0, 20), (1, 20))
    if carry:
        m.rot("arm_front", (0, carry[0]), (0.5, carry[0] + 4), (1, carry[0])).rot("fore_front", (0, carry[1]), (1, carry[1]))
    if prop:
        m.att("prop", (0, prop))
    return m


def tiptoe(d=1.0):
    m = walk(d, eyes="worried", mouth="whistle", stride=14, lean=-6, bounce=10)
    m.rot("arm_front", (0, 60), (0.5, 70), (1, 60)).rot("fore_front", (0, 60), (1, 60))
    m.rot("arm_back", (0, 40), (0.5, 50), (1, 40)).rot("fore_back", (0, 70), (1, 70))
    m.mov("hip", (0, 0, 12), (0.25, 0, 18), (0.5, 0, 12), (0.75, 0, 18), (1, 0, 12))
    return m


def sneak(d=1.0, eyes="worried", mouth="flat"):
    m = walk(d, eyes, mouth, stride=20, lean=-14, bounce=3)
    m.mov("hip", (0, 0, -10), (0.25, 0, -6), (0.5, 0, -10), (0.75, 0, -6), (1, 0, -10))
    m.rot("arm_front", (0, 50), (0.5, 60), (1, 50)).rot("fore_front", (0, 70), (1, 70))
    m.rot("arm_back", (0, 40), (0.5, 30), (1, 40)).rot("fore_back", (0, 80), (1, 80))
    return m


def evil_sneak(d=1.0):
    m = sneak(d, eyes="angry", mouth="laugh")
    return m


def run(d=0.5, eyes="open", mouth="smile", lean=-10, prop=None, carry=None, arms=True):
    m = walk(d, eyes, mouth, stride=40, lean=lean, bounce=12, arms=False, prop=prop, carry=carry)
    if arms and not carry:
        m.rot("arm_front", (0, -50), (0.5, 50), (1, -50)).rot("fore_front", (0, 80), (1, 80))
        m.rot("arm_back", (0, 50), (0.5, -50), (1, 50)).rot("fore_back", (0, 80), (1, 80))
    m.rot("fore_back", (0, 80), (1, 80))
    return m


def run_scared(d=0.45):
    m = run(d, "scared", "open", lean=4, arms=False)
    m.rot("arm_front", (0, 115), (0.5, 140), (1, 115)).rot("fore_front", (0, -20), (0.5, -40), (1, -20))
    m.rot("arm_back", (0, -115), (0.5, -140), (1, -115)).rot("fore_back", (0, 20), (0.5, 40), (1, 20))
    m.att("mark", (0, "sweat"))
    return m


def run_angry(d=0.45):
    m = run(d, "angry", "angry", lean=-18)
    m.att("mark", (0, "anger"))
    return m


def hands_up_walk(d=0.8, running=False):
    m = (run(d, "surprised", "open", lean=0, arms=False) if running else walk(d, "surprised", "open", arms=False))
    m.rot("arm_front", (0, 128), (0.5, 136), (1, 128)).rot("arm_back", (0, -128), (0.5, -136), (1, -128))
    m.rot("fore_front", (0, -20), (1, -20)).rot("fore_back", (0, 20), (1, 20))
    return m


def panic(d=0.33):
    m = base(d, "scared", "open")
    m.mov("hip", (0, 0, 0), (0.3, 0, 14, "easeOut"), (1, 0, 4))
    m.rot("torso", (0, 0), (0.3, 10), (1, 6))
    m.rot("arm_front", (0, 0), (0.3, 135), (1, 125)).rot("arm_back", (0, 0), (0.3, -135), (1, -125))
    m.rot("fore_front", (0, 0), (1, -25)).rot("fore_back", (0, 0), (1, 25))
    m.rot("leg_front", (0, 0), (0.3, 14), (1, 8)).rot("leg_back", (0, 0), (0.3, -14), (1, -8))
    m.att("mark", (0, "sweat"))
    return m


def panic_loop(d=0.5, mouth="open"):
    m = base(d, "scared", mouth)
    m.mov("hip", (0, -4, 4), (0.25, 4, 10), (0.5, 4, 4), (0.75, -4, 10), (1, -4, 4))
    m.rot("arm_front", (0, 115), (0.5, 140), (1, 115)).rot("arm_back", (0, -140), (0.5, -115), (1, -140))
    m.rot("fore_front", (0, -10), (0.5, -35), (1, -10)).rot("fore_back", (0, 35), (0.5, 10), (1, 35))
    m.rot("leg_front", (0, 10), (0.5, -4), (1, 10)).rot("leg_back", (0, -4), (0.5, 10), (1, -4))
    m.rot("head", (0, -6), (0.5, 6), (1, -6))
    m.att("mark", (0, "sweat"))
    return m


def think(d=1.6, scratch=False):
    m = base(d, "worried" if scratch else "open", "flat", blink=False)
    m.att("eyes", (0, "eyes_open"), (0.5, "eyes_worried"), (0.9, "eyes_open"))
    m.rot("head", (0, 8), (0.5, 14), (1, 8))
    m.mov("hip", (0, 0, 0), (0.5, 0, -2), (1, 0, 0))
    if scratch:
        m.rot("arm_front", (0, 160), (1, 160)).rot("fore_front", (0, 70), (0.25, 90), (0.5, 70), (0.75, 90), (1, 70))
    else:
        m.rot("arm_front", (0, 58), (1, 58)).rot("fore_front", (0, 142), (0.5, 148), (1, 142))
    m.rot("arm_back", (0, 30), (1, 30)).rot("fore_back", (0, 80), (1, 80))
    return m


def surprise(d=0.6):
    m = base(d, "surprised", "open")
    m.mov("hip", (0, 0, 0), (0.3, -8, 20, "easeOut"), (1, -4, 0))
    m.rot("torso", (0, 0), (0.3, 14), (1, 4))
    m.rot("arm_front", (0, 0), (0.3, 130), (1, 40)).rot("arm_back", (0, 0), (0.3, -130), (1, -40))
    m.att("mark", (0, "sweat"))
    return m


def cheer(d=0.6, prop=None):
    m = base(d, "happy", "laugh")
    m.mov("hip", (0, 0, 0), (0.5, 0, 30, "easeOut"), (1, 0, 0, "easeIn"))
    m.scl("hip", (0, 1.06, 0.94), (0.25, 0.96, 1.05), (0.75, 0.98, 1.02), (1, 1.06, 0.94))
    m.rot("arm_front", (0, 120), (0.5, 140), (1, 120)).rot("arm_back", (0, -120), (0.5, -140), (1, -120))
    m.rot("fore_front", (0, -20), (0.5, -30), (1, -20)).rot("fore_back", (0, 20), (0.5, 30), (1, 20))
    m.rot("leg_front", (0, 0), (0.5, 16), (1, 0)).rot("leg_back", (0, 0), (0.5, -16), (1, 0))
    if prop:
        m.att("prop", (0, prop))
    return m


def laugh(d=0.6):
    m = base(d, "happy", "laugh")
    m.rot("torso", (0, 8), (0.25, 14), (0.5, 8), (0.75, 14), (1, 8))
    m.rot("head", (0, 10), (0.25, 18), (0.5, 10), (0.75, 18), (1, 10))
    m.mov("hip", (0, 0, 0), (0.25, 0, -4), (0.5, 0, 0), (0.75, 0, -4), (1, 0, 0))
    m.rot("arm_front", (0, 30), (1, 30)).rot("fore_front", (0, 120), (1, 120))
    m.rot("arm_back", (0, -30), (1, -30)).rot("fore_back", (0, -120), (1, -120))
    return m


def cry(d=0.8):
    m = base(d, "cry", "sad")
    m.rot("head", (0, -12), (0.5, -8), (1, -12))
    m.mov("hip", (0, 0, -2), (0.25, 0, -6), (0.5, 0, -2), (0.75, 0, -6), (1, 0, -2))
    m.rot("arm_front", (0, 150), (1, 150)).rot("fore_front", (0, 60), (0.5, 66), (1, 60))
    m.rot("arm_back", (0, 150), (1, 150)).rot("fore_back", (0, 70), (0.5, 64), (1, 70))
    m.att("mark", (0, "tear"), (0.5, None), (0.6, "tear"))
    return m


def angry(d=0.8):
    m = base(d, "angry", "angry")
    m.mov("hip", (0, 0, 0), (0.25, 0, 8), (0.5, 0, 0), (0.75, 0, 8), (1, 0, 0))
    m.rot("leg_front", (0, 0), (0.25, 20), (0.5, 0), (1, 0))
    m.rot("leg_back", (0, 0), (0.5, 0), (0.75, -20), (1, 0))
    m.rot("arm_front", (0, 10), (0.25, 40), (0.5, 10), (1, 10)).rot("fore_front", (0, 100), (1, 100))
    m.rot("arm_back", (0, -10), (0.5, -10), (0.75, -40), (1, -10)).rot("fore_back", (0, -100), (1, -100))
    m.att("mark", (0, "anger"))
    return m


def die(d=1.2, back=True, eyes_at=0.3):
    s = 1 if back else -1
    m = base(d, "scared", "open", blink=False)
    m.att("eyes", (0, "eyes_scared"), (eyes_at, "eyes_dead"))
    m.att("mouth", (0, "mouth_open"), (eyes_at, "mouth_sad"))
    m.mov("hip", (0, 0, 0), (0.25, 0, 16, "easeOut"), (0.55, -s * 20, -50, "easeIn"), (0.7, -s * 24, -42), (1, -s * 24, -50))
    m.rot("hip", (0, 0), (0.55, s * 88, "easeIn"), (0.7, s * 80), (1, s * 88))
    m.rot("arm_front", (0, 0), (0.4, 120), (1, 150)).rot("arm_back", (0, 0), (0.4, -100), (1, -150))
    m.rot("leg_front", (0, 0), (0.5, 20), (1, 8)).rot("leg_back", (0, 0), (0.5, -10), (1, -4))
    m.rot("head", (0, 0), (0.6, s * 10), (1, 0))
    return m


def crumple(d=1.0):
    m = base(d, "dead", "sad", blink=False)
    m.att("eyes", (0, "eyes_scared"), (0.3, "eyes_dead"))
    m.mov("hip", (0, 0, 0), (0.5, 0, -40, "easeIn"), (1, 0, -50))
    m.rot("torso", (0, 0), (0.6, -40), (1, -50))
    m.rot("head", (0, 0), (1, -30))
    m.rot("leg_front", (0, 0), (0.6, 80), (1, 90)).rot("leg_back", (0, 0), (0.6, 70), (1, 80))
    m.rot("arm_front", (0, 0), (1, 20)).rot("arm_back", (0, 0), (1, -10))
    m.att("mark", (0, None), (0.6, "puff"))
    return m


def squashed(d=0.8):
    m = base(d, "dead", "open", blink=False)
    m.scl("hip", (0, 1, 1), (0.2, 1.3, 0.45, "easeOut"), (1, 1.35, 0.42))
    m.mov("hip", (0, 0, 0), (0.2, 0, -50), (1, 0, -52))
    m.rot("arm_front", (0, 0), (0.2, 90), (1, 90)).rot("arm_back", (0, 0), (0.2, -90), (1, -90))
    return m


def fall(d=0.5, eyes="scared", flail=True):
    m = base(d, eyes, "open")
    m.rot("arm_front", (0, 115), (0.5, 140), (1, 115)).rot("arm_back", (0, -140), (0.5, -115), (1, -140))
    if flail:
        m.rot("fore_front", (0, 30), (0.5, -20), (1, 30)).rot("fore_back", (0, -30), (0.5, 20), (1, -30))
        m.rot("leg_front", (0, 30), (0.5, 5), (1, 30)).rot("leg_back", (0, 5), (0.5, 30), (1, 5))
    m.rot("head", (0, 10), (1, 10))
    m.att("mark", (0, "sweat"))
    return m


def land(d=0.5):
    m = base(d, "closed", "open", blink=False)
    m.att("eyes", (0, "eyes_closed"), (0.6, "eyes_open"))
    m.att("mouth", (0, "mouth_open"), (0.6, "mouth_smile"))
    m.mov("hip", (0, 0, -34, "easeOut"), (0.6, 0, 6), (1, 0, 0))
    m.scl("hip", (0, 1.12, 0.86), (0.6, 0.97, 1.04), (1, 1, 1))
    m.rot("leg_front", (0, 30), (0.6, 0), (1, 0)).rot("leg_back", (0, -30), (0.6, 0), (1, 0))
    m.rot("arm_front", (0, 60), (1, 0)).rot("arm_back", (0, -60), (1, 0))
    return m


def jump_start(d=0.35):
    m = base(d, "open", "flat")
    m.mov("hip", (0, 0, 0), (0.7, 0, -28, "easeOut"), (1, 0, 10))
    m.rot("torso", (0, 0), (0.7, -14), (1, 4))
    m.rot("leg_front", (0, 0), (0.7, 30), (1, -10)).rot("leg_back", (0, 0), (0.7, 24), (1, -16))
    m.rot("arm_front", (0, 0), (0.7, -50), (1, 150)).rot("arm_back", (0, 0), (0.7, -40), (1, -150))
    return m


def jump_mid(d=0.6, eyes="open", mouth="open"):
    m = base(d, eyes, mouth)
    m.rot("leg_front", (0, 40), (0.5, 50), (1, 40)).rot("leg_back", (0, -30), (0.5, -20), (1, -30))
    m.rot("arm_front", (0, 120), (0.5, 132), (1, 120)).rot("arm_back", (0, -120), (0.5, -132), (1, -120))
    m.mov("hip", (0, 0, 10), (1, 0, 10))
    return m


def dive(d=0.7):
    m = base(d, "scared", "open")
    m.rot("hip", (0, 0), (0.4, -40), (1, -150))
    m.mov("hip", (0, 0, 0), (0.4, 20, 40, "easeOut"), (1, 40, -40, "easeIn"))
    m.rot("arm_front", (0, 0), (0.4, 170), (1, 175)).rot("arm_back", (0, 0), (0.4, 170), (1, 175))
    return m


def climb(d=0.8, eyes="open", mouth="flat"):
    m = base(d, eyes, mouth)
    m.rot("arm_front", (0, 140), (0.5, 110), (1, 140)).rot("fore_front", (0, -30), (0.5, 0), (1, -30))
    m.rot("arm_back", (0, -120), (0.5, -150), (1, -120)).rot("fore_back", (0, 0), (0.5, 30), (1, 0))
    m.rot("leg_front", (0, 40), (0.5, 0), (1, 40)).rot("leg_back", (0, 0), (0.5, 40), (1, 0))
    m.mov("hip", (0, 0, 0), (0.25, 0, 8), (0.5, 0, 0), (0.75, 0, 8), (1, 0, 0))
    m.rot("head", (0, 14), (1, 14))
    return m


def cling(d=1.0, eyes="scared", mouth="open"):
    m = base(d, eyes, mouth)
    m.rot("arm_front", (0, 150), (1, 150)).rot("arm_back", (0, -150), (1, -150))
    m.rot("fore_front", (0, -20), (1, -20)).rot("fore_back", (0, 20), (1, 20))
    m.rot("leg_front", (0, 10), (0.5, -10), (1, 10)).rot("leg_back", (0, -10), (0.5, 10), (1, -10))
    m.rot("hip", (0, 3), (0.5, -3), (1, 3))
    m.att("mark", (0, "sweat"))
    return m


# Hanging from a ledge whose top is at the root: the hands hold on at the root's height and the body hangs below
# it, off the edge, so a figure placed on the ledge's rim reads as clinging to it, and one climbing up ends
# standing there.
LEDGE_DROP = 290
LEDGE_BACK = -170


def hang_ledge(d=1.0):
    m = cling(d)
    m.mov("hip", (0, LEDGE_BACK, -LEDGE_DROP), (1, LEDGE_BACK, -LEDGE_DROP))
    return m


def climb_ledge(d=1.0):
    m = base(d, "open", "flat")
    m.mov("hip", (0, LEDGE_BACK, -LEDGE_DROP), (0.45, LEDGE_BACK * 0.6, -130, "easeOut"), (0.7, LEDGE_BACK * 0.2, -40), (0.9, 0, 0), (1, 0, 0))
    m.rot("arm_front", (0, 150), (0.45, 100), (0.7, 40), (0.9, 0), (1, 0))
    m.rot("arm_back", (0, -150), (0.45, -100), (0.7, -40), (0.9, 0), (1, 0))
    m.rot("fore_front", (0, -20), (0.45, -60), (0.9, 0), (1, 0)).rot("fore_back", (0, 20), (0.45, 60), (0.9, 0), (1, 0))
    m.rot("leg_front", (0, 10), (0.45, -20), (0.7, 70), (0.9, 0), (1, 0)).rot("leg_back", (0, -10), (0.45, 20), (0.7, 10), (1, 0))
    m.rot("hip", (0, 3), (0.7, 8), (1, 0))
    return m


def pull_up(d=0.8):
    m = base(d, "closed", "angry")
    m.rot("arm_front", (0, 170), (1, 100)).rot("arm_back", (0, 170), (1, 100))
    m.rot("fore_front", (0, 0), (1, 60)).rot("fore_back", (0, 0), (1, 60))
    m.mov("hip", (0, 0, -40), (1, 0, 0))
    m.rot("leg_front", (0, 0), (0.5, 50), (1, 0))
    return m


def help_pull(d=1.0, prop=None):
    """Reaching down to pull someone up."""
    m = base(d, "open", "angry")
    m.rot("torso", (0, -30), (0.5, -10), (1, -30))
    m.rot("arm_front", (0, 40), (0.5, 80), (1, 40)).rot("arm_back", (0, 40), (0.5, 80), (1, 40))
    m.rot("leg_front", (0, 20), (1, 20)).rot("leg_back", (0, -20), (1, -20))
    m.mov("hip", (0, 0, -6), (0.5, 0, 0), (1, 0, -6))
    return m


def swim(d=1.0):
    m = base(d, "worried", "open")
    m.rot("torso", (0, -20), (1, -20))
    m.rot("arm_front", (0, 170), (0.5, 40), (1, 170)).rot("arm_back", (0, 40), (0.5, 170), (1, 40))
    m.rot("leg_front", (0, 20), (0.5, -20), (1, 20)).rot("leg_back", (0, -20), (0.5, 20), (1, -20))
    m.mov("hip", (0, 0, 0), (0.5, 0, 6), (1, 0, 0))
    return m


def push(d=0.8, eyes="closed", mouth="angry", up=False):
    m = base(d, eyes, mouth)
    m.rot("torso", (0, -20), (1, -20))
    a = 150 if up else 90
    m.rot("arm_front", (0, a), (0.5, a - 6), (1, a)).rot("arm_back", (0, a - 5), (0.5, a - 11), (1, a - 5))
    m.rot("leg_front", (0, 20), (0.5, -10), (1, 20)).rot("leg_back", (0, -30), (0.5, 10), (1, -30))
    m.mov("hip", (0, 0, -4), (0.25, 0, 0), (0.5, 0, -4), (0.75, 0, 0), (1, 0, -4))
    m.att("mark", (0, "sweat"))
    return m


def push_start(d=0.5):
    m = push(d)
    m.rot("torso", (0, 0), (1, -20)).rot("arm_front", (0, 0), (1, 90)).rot("arm_back", (0, 0), (1, 85))
    return m


def press(d=0.6):
    m = base(d, "open", "flat")
    m.rot("arm_front", (0, 0), (0.4, 90, "easeOut"), (0.6, 90), (1, 20)).rot("fore_front", (0, 40), (0.4, 0), (1, 20))
    m.rot("torso", (0, 0), (0.4, -8), (1, 0))
    return m


def pull(d=0.8, prop="rope"):
    m = base(d, "closed", "angry")
    m.rot("torso", (0, 16), (0.5, 24), (1, 16))
    m.rot("arm_front", (0, 90), (0.5, 70), (1, 90)).rot("arm_back", (0, 80), (0.5, 60), (1, 80))
    m.rot("leg_front", (0, 30), (1, 30)).rot("leg_back", (0, -10), (1, -10))
    m.mov("hip", (0, 0, -6), (0.5, -6, -8), (1, 0, -6))
    if prop:
        m.att("prop", (0, prop))
    return m


def throw(prop, d=0.6, release=0.35, two_hands=False, eyes="angry", mouth="angry"):
    m = base(d, eyes, mouth)
    m.rot("torso", (0, 0), (release * 0.8, 14), (release, -14, "easeOut"), (1, 0))
    m.rot("arm_front", (0, 0), (release * 0.8, 200), (release, 110, "easeOut"), (1, 20))
    m.rot("fore_front", (0, 0), (release * 0.8, 40), (release, 0), (1, 10))
    if two_hands:
        m.rot("arm_back", (0, 0), (release * 0.8, 190), (release, 110), (1, 10))
    else:
        m.rot("arm_back", (0, 0), (release * 0.8, -40), (release, 30), (1, 0))
    m.rot("leg_front", (0, 0), (release, 20), (1, 6)).rot("leg_back", (0, 0), (release, -16), (1, -4))
    if prop:
        m.att("prop", (0, prop), (release, None))
    return m


def take(prop, d=0.6, at=0.45, eyes="open", mouth="smile", end_up=True):
    m = base(d, eyes, mouth)
    m.rot("torso", (0, 0), (at, -24), (1, 0))
    m.mov("hip", (0, 0, 0), (at, 0, -12), (1, 0, 0))
    m.rot("arm_front", (0, 0), (at, 40), (1, 60 if end_up else 10)).rot("fore_front", (0, 0), (at, 10), (1, 30))
    m.rot("leg_front", (0, 0), (at, 20), (1, 0))
    if prop:
        m.att("prop", (0, None), (at, prop))
    return m


def give(prop, d=0.6, at=0.6):
    m = base(d, "happy", "smile")
    m.rot("arm_front", (0, 40), (at, 90), (1, 90)).rot("fore_front", (0, 40), (at, 0), (1, 0))
    m.rot("torso", (0, 0), (at, -8), (1, -8))
    if prop:
        m.att("prop", (0, prop), (min(0.98, at + 0.3), None))
    return m


def drop(prop, d=0.5, at=0.4):
    m = base(d, "open", "open")
    m.rot("arm_front", (0, 70), (at, 90), (1, 0)).rot("fore_front", (0, 40), (at, 0), (1, 10))
    m.rot("torso", (0, 0), (at, -10), (1, 0))
    if prop:
        m.att("prop", (0, prop), (at, None))
    return m


def eat(prop, d=0.8):
    m = base(d, "happy", "chew", blink=False)
    m.att("mouth", (0, "mouth_open"), (0.3, "mouth_chew"), (0.5, "mouth_open"), (0.7, "mouth_chew"))
    m.rot("arm_front", (0, 60), (0.3, 130), (0.5, 110), (0.7, 130), (1, 60)).rot("fore_front", (0, 60), (0.3, 100), (1, 60))
    m.rot("head", (0, 0), (0.3, -6), (0.5, 4), (0.7, -6), (1, 0))
    if prop:
        m.att("prop", (0, prop))
    return m


def dance(d=1.2, style=1):
    m = base(d, "happy", "laugh")
    if style == 1:
        m.mov("hip", (0, -10, 0), (0.25, 0, 12), (0.5, 10, 0), (0.75, 0, 12), (1, -10, 0))
        m.rot("torso", (0, 10), (0.5, -10), (1, 10))
        m.rot("arm_front", (0, 150), (0.5, 40), (1, 150)).rot("arm_back", (0, -40), (0.5, -150), (1, -40))
        m.rot("leg_front", (0, 20), (0.5, -6), (1, 20)).rot("leg_back", (0, 6), (0.5, -20), (1, 6))
    elif style == 2:
        m.mov("hip", (0, 0, 0), (0.25, 0, -16), (0.5, 0, 0), (0.75, 0, -16), (1, 0, 0))
        m.rot("arm_front", (0, 60), (0.25, 120), (0.5, 60), (0.75, 120), (1, 60)).rot("fore_front", (0, 90), (0.25, -30), (0.5, 90), (0.75, -30), (1, 90))
        m.rot("arm_back", (0, -60), (0.25, -120), (0.5, -60), (0.75, -120), (1, -60)).rot("fore_back", (0, -90), (0.25, 30), (0.5, -90), (0.75, 30), (1, -90))
        m.rot("leg_front", (0, 0), (0.25, 30), (0.5, 0), (1, 0)).rot("leg_back", (0, 0), (0.5, 0), (0.75, -30), (1, 0))
        m.rot("head", (0, -8), (0.5, 8), (1, -8))
    else:
        m.rot("hip", (0, 0), (0.5, 360 / 4), (1, 0))
        m.mov("hip", (0, 0, 0), (0.5, 0, 30), (1, 0, 0))
        m.rot("arm_front", (0, 170), (1, 170)).rot("arm_back", (0, -170), (1, -170))
        m.rot("leg_front", (0, 30), (0.5, -10), (1, 30))
    return m


def kneel(d=0.8, eyes="scared", mouth="open"):
    m = base(d, eyes, mouth)
    m.mov("hip", (0, 0, -46), (0.5, 0, -48), (1, 0, -46))
    m.rot("leg_front", (0, 80), (1, 80)).rot("leg_back", (0, -30), (1, -30))
    m.rot("torso", (0, -6), (0.5, 0), (1, -6))
    m.rot("arm_front", (0, 40), (0.5, 46), (1, 40)).rot("fore_front", (0, 130), (1, 130))
    m.rot("arm_back", (0, 30), (0.5, 24), (1, 30)).rot("fore_back", (0, 130), (1, 130))
    m.att("mark", (0, "sweat"))
    return m


def squat(d=0.8, eyes="closed", mouth="angry", shake=True):
    m = base(d, eyes, mouth)
    dx = 2 if shake else 0
    m.mov("hip", (0, -dx, -34), (0.5, dx, -36), (1, -dx, -34))
    m.scl("leg_front", (0, 1, 0.64), (1, 1, 0.64)).scl("leg_back", (0, 1, 0.64), (1, 1, 0.64))
    m.rot("leg_front", (0, 22), (1, 22)).rot("leg_back", (0, -22), (1, -22))
    m.rot("torso", (0, -12), (1, -12))
    m.rot("arm_front", (0, 30), (1, 30)).rot("fore_front", (0, 60), (1, 60)).rot("arm_back", (0, -20), (1, -20))
    return m


def bow(d=0.5, hold=False):
    m = base(d, "closed", "flat")
    if hold:
        m.rot("torso", (0, -60), (0.5, -58), (1, -60))
    else:
        m.rot("torso", (0, 0), (1, -60))
    m.rot("arm_front", (0, 0 if not hold else 30), (1, 30)).rot("arm_back", (0, 0 if not hold else 30), (1, 30))
    return m


def wave(d=1.0, prop=None):
    m = idle(d, eyes="happy", mouth="laugh")
    m.rot("arm_front", (0, 150), (0.25, 175), (0.5, 150), (0.75, 175), (1, 150)).rot("fore_front", (0, 10), (0.25, -20), (0.5, 10), (0.75, -20), (1, 10))
    if prop:
        m.att("prop", (0, prop))
    return m


def whistle(d=1.2):
    m = idle(d, eyes="closed", mouth="whistle")
    m.rot("head", (0, 10), (0.5, 16), (1, 10))
    m.rot("arm_front", (0, -30), (1, -30)).rot("fore_front", (0, 110), (1, 110))
    return m


def point(d=1.0, prop=None):
    m = idle(d, eyes="open", mouth="open")
    m.rot("arm_front", (0, 95), (0.5, 100), (1, 95)).rot("fore_front", (0, 0), (1, 0))
    if prop:
        m.att("prop", (0, prop))
    return m


def dig(d=0.7, prop="pickaxe"):
    m = base(d, "closed", "angry")
    m.rot("arm_front", (0, 190), (0.5, 40, "easeIn"), (1, 190)).rot("arm_back", (0, 180), (0.5, 40, "easeIn"), (1, 180))
    m.rot("torso", (0, 8), (0.5, -24), (1, 8))
    m.att("prop", (0, prop))
    return m


def attack(d=0.4, prop=None, eyes="angry", mouth="angry"):
    m = base(d, eyes, mouth)
    m.rot("torso", (0, 6), (0.4, -16, "easeOut"), (1, 6))
    m.rot("arm_front", (0, 150 if prop else 40), (0.4, 70 if prop else 95, "easeOut"), (1, 150 if prop else 40))
    m.rot("fore_front", (0, 40 if prop else 90), (0.4, 0), (1, 40 if prop else 90))
    m.rot("arm_back", (0, -20), (0.4, -40), (1, -20))
    m.rot("leg_front", (0, 10), (0.4, 26), (1, 10)).rot("leg_back", (0, -10), (0.4, -20), (1, -10))
    if prop:
        m.att("prop", (0, prop))
    return m


def aim(prop="gun", d=0.5):
    # aimed high, over a villain who ducks; the recoil kicks the arm up a little more
    m = base(d, "angry", "flat")
    m.rot("arm_front", (0, 125), (0.2, 135, "easeOut"), (1, 125)).rot("fore_front", (0, 0), (1, 0))
    m.rot("arm_back", (0, 80), (1, 80)).rot("fore_back", (0, 20), (1, 20))
    m.mov("hip", (0, 0, 0), (0.2, -4, 0), (1, 0, 0))
    m.att("prop", (0, prop))
    return m


def kick(d=0.5):
    m = base(d, "angry", "angry")
    m.rot("leg_front", (0, 0), (0.4, 90, "easeOut"), (1, 0))
    m.rot("torso", (0, 0), (0.4, 14), (1, 0))
    m.rot("arm_front", (0, 0), (0.4, -40), (1, 0)).rot("arm_back", (0, 0), (0.4, 60), (1, 0))
    m.mov("hip", (0, 0, 0), (0.4, -6, 6), (1, 0, 0))
    return m


def roar(d=0.87):
    m = base(d, "angry", "open")
    m.mov("hip", (0, 0, 0), (0.3, 0, 10), (1, 0, 0))
    m.rot("torso", (0, 0), (0.3, 14), (0.6, 10), (1, 0))
    m.rot("arm_front", (0, 0), (0.3, 120), (0.8, 112), (1, 0)).rot("fore_front", (0, 0), (0.3, 40), (1, 0))
    m.rot("arm_back", (0, 0), (0.3, -120), (0.8, -112), (1, 0)).rot("fore_back", (0, 0), (0.3, -40), (1, 0))
    m.att("mark", (0, "anger"))
    return m


def get_hit(d=0.5):
    m = base(d, "closed", "open")
    m.mov("hip", (0, 0, 0), (0.2, -20, 6, "easeOut"), (1, 0, 0))
    m.rot("torso", (0, 0), (0.2, 20, "easeOut"), (1, 0))
    m.rot("head", (0, 0), (0.2, 16), (1, 0))
    m.rot("arm_front", (0, 0), (0.2, 110), (1, 0)).rot("arm_back", (0, 0), (0.2, -110), (1, 0))
    m.att("mark", (0, "puff"), (0.5, None))
    return m


def pour(d=1.0, phase="middle", standing=False):
    m = base(d, "open", "smile")
    if phase == "start":
        m.rot("arm_front", (0, 0), (1, 100)).rot("arm_back", (0, 0), (1, 90))
        m.rot("torso", (0, 0), (1, -8))
    elif phase == "middle":
        m.rot("arm_front", (0, 100), (0.5, 110), (1, 100)).rot("arm_back", (0, 90), (0.5, 100), (1, 90))
        m.rot("fore_front", (0, 0), (1, 0))
        m.rot("torso", (0, -12), (1, -12))
    else:
        m.rot("arm_front", (0, 100), (1, 0)).rot("arm_back", (0, 90), (1, 0))
        m.rot("torso", (0, -12), (1, 0))
    m.rot("fore_front", (0, 0), (1, 0)).rot("fore_back", (0, 0), (1, 0))
    m.att("prop", (0, "bucket"))
    if phase == "middle":
        m.rot("hand", (0, -80), (0.5, -90), (1, -80))
    return m


def put_down(prop="plank", d=0.6):
    m = base(d, "open", "flat")
    m.rot("torso", (0, 0), (0.6, -40), (1, 0))
    m.mov("hip", (0, 0, 0), (0.6, 0, -16), (1, 0, 0))
    m.rot("arm_front", (0, 60), (0.6, 70), (1, 0)).rot("arm_back", (0, 60), (0.6, 70), (1, 0))
    m.att("prop", (0, prop), (0.65, None))
    return m


def trapped(d=0.6, cry=False):
    m = base(d, "cry" if cry else "scared", "sad" if cry else "open")
    m.rot("arm_front", (0, 135), (0.5, 110), (1, 135)).rot("arm_back", (0, -110), (0.5, -135), (1, -110))
    m.rot("leg_front", (0, 20), (0.5, -10), (1, 20)).rot("leg_back", (0, -10), (0.5, 20), (1, -10))
    m.mov("hip", (0, -3, 0), (0.5, 3, 0), (1, -3, 0))
    m.att("mark", (0, "tear" if cry else "sweat"))
    return m


def parachute(d=1.4, scared=False):
    m = base(d, "scared" if scared else "happy", "open" if scared else "smile")
    m.rot("arm_front", (0, 140), (1, 140)).rot("arm_back", (0, -140), (1, -140))
    m.rot("fore_front", (0, -30), (1, -30)).rot("fore_back", (0, 30), (1, 30))
    m.rot("leg_front", (0, 10), (0.5, -10), (1, 10)).rot("leg_back", (0, -10), (0.5, 10), (1, -10))
    m.rot("hip", (0, -3), (0.5, 3), (1, -3))
    m.att("overhead", (0, "parachute"))
    return m


def umbrella(d=1.6, opening=False):
    m = base(d, "happy", "smile")
    m.rot("arm_front", (0, 120), (1, 120)).rot("fore_front", (0, 40), (1, 40))
    if opening:
        m.att("overhead", (0, None), (0.3, "umbrella_open"))
        m.rot("arm_front", (0, 40), (0.3, 120), (1, 120))
    else:
        m.att("overhead", (0, "umbrella_open"))
        m.mov("hip", (0, 0, 0), (0.5, 0, -3), (1, 0, 0))
    return m


def fishing(d=1.4, pulling=False):
    m = base(d, "open" if not pulling else "surprised", "flat" if not pulling else "open")
    if pulling:
        m.rot("arm_front", (0, 60), (0.3, 140, "easeOut"), (1, 60)).rot("arm_back", (0, 50), (0.3, 130, "easeOut"), (1, 50))
        m.rot("torso", (0, -6), (0.3, 14), (1, -6))
    else:
        m.rot("arm_front", (0, 60), (0.5, 64), (1, 60)).rot("arm_back", (0, 50), (0.5, 54), (1, 50))
        m.mov("hip", (0, 0, 0), (0.5, 0, -3), (1, 0, 0))
    m.att("prop", (0, "fishing_rod"))
    return m


def spear_thrust(d=1.0):
    m = base(d, "angry", "flat")
    m.rot("arm_front", (0, 150), (0.5, 40, "easeIn"), (1, 150)).rot("fore_front", (0, 10), (1, 10))
    m.rot("torso", (0, 6), (0.5, -20), (1, 6))
    m.att("prop", (0, "spear"))
    return m


def sink(d=1.3, loop=False):
    m = base(d, "scared", "open")
    # the body itself goes down into the sand; the pose only struggles, arms up
    if loop:
        m.mov("hip", (0, -3, -4), (0.5, 3, 0), (1, -3, -4))
        m.rot("arm_front", (0, 160), (0.5, 130), (1, 160)).rot("arm_back", (0, -130), (0.5, -160), (1, -130))
    else:
        m.mov("hip", (0, 0, 0), (1, 0, -4, "linear"))
        m.rot("arm_front", (0, 0), (1, 160)).rot("arm_back", (0, 0), (1, -130))
    m.att("mark", (0, "sweat"))
    return m


def knock(d=0.5):
    m = base(d, "worried", "open")
    m.rot("arm_front", (0, 100), (0.3, 70, "easeIn"), (0.5, 100), (0.8, 70, "easeIn"), (1, 100)).rot("fore_front", (0, 60), (1, 60))
    m.rot("torso", (0, -6), (1, -6))
    return m


def bridge(d=1.0, phase="idle"):
    """Stretched out flat across a gap: arms reach forward, legs back, face down."""
    m = base(d, "closed", "angry")
    if phase == "make":
        m.rot("hip", (0, 0), (0.5, -60), (1, -90))
        m.mov("hip", (0, 0, 0), (0.5, 20, 40, "easeOut"), (1, 30, -30))
        m.rot("arm_front", (0, 0), (0.6, 170), (1, 180)).rot("arm_back", (0, 0), (0.6, 170), (1, 180))
        m.rot("leg_front", (0, 0), (1, -10)).rot("leg_back", (0, 0), (1, -14))
    elif phase == "idle":
        m.rot("hip", (0, -90), (1, -90))
        m.mov("hip", (0, 30, -30), (0.5, 30, -33), (1, 30, -30))
        m.rot("arm_front", (0, 180), (1, 180)).rot("arm_back", (0, 180), (1, 180))
        m.rot("leg_front", (0, -10), (1, -10)).rot("leg_back", (0, -14), (1, -14))
        m.att("mark", (0, "sweat"))
    else:
        m = fall(d)
        m.att("eyes", (0, "eyes_scared"))
    return m


def ghost_up(d=1.2):
    m = base(d, "closed", "flat")
    m.mov("hip", (0, 0, 0), (1, 0, 60))
    m.rot("arm_front", (0, 90), (1, 100)).rot("arm_back", (0, 90), (1, 100))
    m.rot("leg_front", (0, -10), (1, -20)).rot("leg_back", (0, -20), (1, -30))
    for s in ("torso", "head", "arm_front", "fore_front", "arm_back", "fore_back", "leg_front", "leg_back", "eyes", "mouth"):
        m.col(s, (0, "#FFFFFFFF"), (1, "#FFFFFF88"))
    return m


def throttle(d=0.8, hold=False):
    m = base(d, "angry" if not hold else "open", "angry" if not hold else "smile")
    if hold:
        m.rot("arm_front", (0, 60), (0.5, 66), (1, 60)).rot("fore_front", (0, 20), (1, 20))
    else:
        m.rot("arm_front", (0, 20), (0.5, 80, "easeOut"), (1, 60)).rot("fore_front", (0, 40), (0.5, 10), (1, 20))
        m.rot("torso", (0, 0), (0.5, -12), (1, -6))
    m.att("prop", (0, "throttle"))
    return m


def fart(d=0.8):
    m = base(d, "happy", "laugh")
    m.rot("torso", (0, 0), (0.4, -20), (1, 0))
    m.mov("hip", (0, 0, 0), (0.4, 6, 4), (1, 0, 0))
    m.att("mark", (0, None), (0.35, "puff"))
    m.col("mark", (0, "#C8F08AFF"), (1, "#C8F08A66"))
    return m


def fat(d=1.0):
    m = idle(d, eyes="surprised", mouth="chew")
    m.scl("torso", (0, 1.3, 1.1), (0.5, 1.36, 1.12), (1, 1.3, 1.1))
    m.rot("arm_front", (0, 30), (1, 30)).rot("arm_back", (0, -30), (1, -30))
    return m


def call(d=1.2):
    m = idle(d, eyes="open", mouth="open")
    m.rot("arm_front", (0, 150), (1, 150)).rot("fore_front", (0, 110), (1, 110))
    m.att("prop", (0, "phone"))
    m.att("mouth", (0, "mouth_open"), (0.25, "mouth_smile"), (0.5, "mouth_open"), (0.75, "mouth_smile"))
    return m


def step(d=0.5, up=True):
    m = base(d, "open", "flat")
    m.rot("leg_front", (0, 0), (0.5, 60 if up else -20), (1, 0))
    m.mov("hip", (0, 0, 0), (0.5, 10, 20 if up else -10), (1, 20, 0))
    m.rot("arm_back", (0, 0), (0.5, 40), (1, 0))
    return m


def tumble(d=0.6):
    m = base(d, "dead", "open")
    m.rot("hip", (0, 0), (1, -360, "linear"))
    m.mov("hip", (0, 0, 0), (0.5, 0, -20), (1, 0, 0))
    m.rot("leg_front", (0, 80), (1, 80)).rot("leg_back", (0, 80), (1, 80))
    m.rot("arm_front", (0, 120), (1, 120)).rot("arm_back", (0, 120), (1, 120))
    return m


def faint(d=1.5):
    m = die(d, back=True)
    m.att("mark", (0, None), (0.6, "zzz"))
    return m


# ---------------------------------------------------------------- names onto motions

def motions_and_clips(names, durations, wenna=False):
    """Builds, for every clip name, its motion (shared where two names mean the same) and its clip entry."""
    motions = {}
    clips = {}
    for n in names:
        key, builder, dur, loop = meaning(n, wenna)
        if key not in motions:
            motions[key] = builder().json()
        d = durations.get(n, dur)
        entry = {"motion": key, "loop": loop}
        if abs(d - motions[key]["duration"]) > 1e-6:
            entry["duration"] = round(d, 3)
        clips[n] = entry
    return motions, clips


FOOD = {"hamburger": "hamburger", "donut": "donut", "donut1": "donut", "chickendrumstick": "drumstick", "chickendrumstick2": "drumstick",
        "apple": "apple", "apple2": "apple", "apple3": "apple", "Apple": "apple", "garlic": "garlic", "garlic2": "garlic"}
THINGS = {"book": "book", "car": "car", "heart": "heart", "flowers": "flowers", "house": "house", "diamond": "diamond",
          "diamond2": "diamond", "diamond3": "diamond", "bomb": "bomb", "bomb2": "bomb", "saw": "saw", "knife": "knife", "knife3": "knife",
          "money": "money", "money2": "money", "pickaxe": "pickaxe", "diaper": "diaper", "spear": "spear", "spear2": "spear",
          "chili": "chili", "meat": "meat", "meat2": "meat", "crown": "crown", "gun": "gun", "torch": "torch", "umbrella": "umbrella",
          "box": "box", "box1": "box", "box2": "box", "beehive": "beehive", "skeleton": "skull", "leg": "leg", "monkey": "monkey",
          "talisman": "talisman", "fire_extinguisher": "extinguisher", "foot": None, "purple": None, "tumbo": None, **FOOD}


def thing(word):
    return THINGS.get(word, THINGS.get(word.rstrip("0123456789"), None))


IDLES = [("idle", lambda: idle()), ("idle_hips", hands_on_hips), ("idle_look", look_around), ("idle_tap", tap_foot),
         ("idle_happy", happy_idle), ("idle_sad", sad_idle), ("idle_sleepy", sleepy_idle)]


def meaning(n, wenna=False):
    """(motion key, builder, default duration, loops) for one clip name; the name says what the motion is."""
    import re
    low = n.lower()
    num = re.sub(r"\D", "", n)
    k = int(num) if num else 0

    def M(key, b, loop, dur=None):
        mo = b()
        return key, (lambda: mo), dur if dur is not None else mo.d, loop

    # transitions into standing
    if re.search(r"_to_idle", low) or low == "cling2_to_idle" or low == "ghosh_up_to_idle":
        return M("land", land, False)
    if low.startswith(("falling", "falling")) or low == "break_bridge":
        return M("fall" if k % 2 else "fall_flail", lambda: fall(0.5, flail=bool(k % 2 == 0 or k == 0)), True)
    if low.startswith("idle_parachute"):
        return M("parachute_scared" if n.endswith("2") else "parachute", lambda: parachute(scared=n.endswith("2")), True)
    if low in ("idle_umbrella",):
        return M("umbrella", umbrella, True)
    if low == "take_umbrella":
        return M("umbrella_open", lambda: umbrella(1.0, opening=True), False)
    if low in ("idle_scare1", "idle_scare2"):
        return M("idle_scared", scared_idle, True)
    if low == "idle_angry1":
        return M("idle_angry", angry_idle, True)
    if low == "idle_bridge":
        return M("bridge", lambda: bridge(1.0, "idle"), True)
    if low == "make_bridge":
        return M("bridge_make", lambda: bridge(1.06, "make"), False)
    if low == "idle_throttle":
        return M("throttle_hold", lambda: throttle(hold=True), True)
    if low == "throttle":
        return M("throttle", throttle, False)
    if low.startswith("idle_") or low == "bowdown_idle":
        word = low[5:]
        if word in ("leg",):
            return M("hold_leg", lambda: hold_idle("leg"), True)
        if low in ("bow_down_idle", "bow_down_idle2", "bowdown_idle"):
            return M("bow_hold", lambda: bow(1.0, hold=True), True)
        p = thing(word)
        if p == "crown":
            return M("hold_crown", lambda: hold_up("crown"), True)
        if p:
            return M("hold_" + p, lambda: hold_idle(p), True)
    if low.startswith("bow_down") or low == "bowdown_idle":
        if "idle" in low:
            return M("bow_hold", lambda: bow(1.0, hold=True), True)
        return M("bow", bow, False)
    if not wenna and low == "idle13":
        # the Tumbo-class idle that follows taking a drumstick: he holds it up (for a duck to take)
        return M("hold_up_drumstick", lambda: hold_up("drumstick"), True)
    if re.fullmatch(r"idle\d*", low):
        key, b = IDLES[k % len(IDLES)]
        return M(key, b, True)
    if low.startswith("panic"):
        if low == "panic":
            return M("panic", panic, False)
        return M("panic_loop", panic_loop, True)
    if low.startswith("thinking"):
        return M("think_scratch" if k == 2 else "think", lambda: think(scratch=(k == 2)), True)
    if low == "tiptoe":
        return M("tiptoe", tiptoe, True)
    if low == "move_evil" or low == "run_evil":
        return M("sneak_evil", evil_sneak, True)
    if low.startswith("move_scare"):
        return M("sneak", sneak, True)
    if low.startswith(("move_hand_up", "run_hand_up")):
        r = low.startswith("run")
        return M("run_hands_up" if r else "walk_hands_up", lambda: hands_up_walk(running=r), True)
    if low.startswith("move_normal") or low == "move":
        if k in (2, 4):
            return M("walk_happy", lambda: walk(0.7, eyes="happy", mouth="laugh", bounce=10), True)
        return M("walk", walk, True)
    if low.startswith("move_"):
        p = thing(low[5:])
        return M("carry_" + p, lambda: walk(0.8, carry=(80, 40), prop=p), True)
    if low.startswith("run_scare") or low == "escape":
        return M("run_scared", run_scared, True)
    if low.startswith("run_angry"):
        return M("run_angry", run_angry, True)
    if low in ("run_with_monkey", "run_with_box", "run_apple", "run_money"):
        p = {"run_with_monkey": "monkey", "run_with_box": "box", "run_apple": "apple", "run_money": "money"}[low]
        return M("run_" + p, lambda: run(0.5, carry=(80, 40), prop=p), True)
    if low.startswith("run"):
        return M("run", run, True)
    if low.startswith(("jump_start", "jump_star")):
        return M("jump_start", jump_start, False)
    if low.startswith(("jump_middle", "jump_midlle", "jump_to_cling", "jump_to_bigbasket", "jump_out")):
        return M("jump_mid", jump_mid, True)
    if low.startswith("jump_end"):
        return M("land", land, False)
    if low == "jump_into_sea":
        return M("dive", dive, False)
    # Wenna's cling2 hangs from a ledge and her climb takes her up onto it.
    if wenna and low == "cling2":
        return M("hang_ledge", hang_ledge, True)
    if wenna and low == "climb":
        return M("climb_ledge", climb_ledge, False)
    if low.startswith("climb") or low == "up_stair":
        if low == "up_stair":
            return M("stairs", lambda: walk(0.8, stride=40, bounce=14, lean=-6), True)
        return M("climb", climb, True)
    if low.startswith("cling"):
        if low == "cling_leg_end":
            return M("pull_up", pull_up, False)
        return M("cling", cling, True)
    if low.startswith("cheer"):
        return M("cheer", cheer, True)
    if low.startswith("pour_water") or low.startswith("pour_stand"):
        ph = low.rsplit("_", 1)[1]
        return M("pour_" + ph, lambda: pour(0.8 if ph != "middle" else 1.0, ph), ph == "middle")
    if low == "put_the_wooden_bridge":
        return M("put_plank", put_down, False)
    if low in ("trap", "trapped"):
        return M("trapped", trapped, True)
    if low.startswith("trapped_"):
        return M("trapped_cry", lambda: trapped(cry=True), True)
    if low == "angry":
        return M("angry", angry, True)
    if low.startswith("push_button"):
        return M("press", press, False)
    if low.startswith("push_start"):
        return M("push_start", push_start, False)
    if low.startswith("push_up"):
        return M("push_up", lambda: push(up=True), True)
    if low.startswith("push"):
        return M("push", push, True)
    if low == "money_direction":
        return M("point_money", lambda: point(prop="money"), True)
    if low == "whistle":
        return M("whistle", whistle, True)
    if low.startswith("wave"):
        word = low[5:] if "_" in low else ""
        p = thing(word) if word else None
        return M("wave" + ("_" + p if p else ""), lambda: wave(prop=p), True)
    if low.startswith("help_"):
        if low.endswith("middle") or low.endswith("wenna"):
            return M("help_pull", help_pull, True)
        if low.endswith(("start", "end", "2")):
            return M("help_reach", lambda: take(None, 0.5, end_up=False), False)
        return M("help_pull", help_pull, True)
    if low.startswith(("laugh", "laught", "langh")):
        return M("laugh", laugh, True)
    if low.startswith("squat"):
        return M("squat" if k in (0, 1, 4) else "squat_shake", lambda: squat(shake=k not in (0, 1, 4)), True)
    if low.startswith("kneel_to_thinking"):
        return M("land", land, False)
    if low.startswith("kneel"):
        return M("kneel", kneel, True)
    if low.startswith("drop_"):
        p = thing(low[5:])
        return M("drop_" + p, lambda: drop(p), False)
    if low == "thrown_bucket":
        return M("throw_bucket", lambda: throw("bucket", two_hands=True), False)
    if low == "throw_tumbo" or low == "throw_purple":
        return M("throw_heave", lambda: throw(None, 0.6, two_hands=True), False)
    if low.startswith("throw_"):
        p = thing(low[6:])
        rel = {"knife": 0.33, "bomb": 0.35, "torch": 0.5, "talisman": 0.33, "extinguisher": 0.33}.get(p, 0.4)
        return M("throw_" + (p or "x"), lambda: throw(p, 0.6, rel), False)
    if low == "dig":
        return M("dig", dig, True)
    if low.startswith("cry"):
        return M("cry", cry, True)
    if low.startswith("eat_") and low not in ("eat_up",):
        p = thing(low[4:])
        return M("eat_" + (p or "x"), lambda: eat(p), False)
    if low == "fishing":
        return M("fishing", fishing, True)
    if low.startswith("fishing_up"):
        return M("fishing_up", lambda: fishing(1.0, pulling=True), False)
    if low == "bait_fish":
        return M("spear_thrust", spear_thrust, False)
    if low == "take_foot":
        return M("give_x", lambda: give(None), False)
    if low == "take_purple":
        return M("grab", lambda: take(None, 0.4, end_up=True), False)
    if low.startswith("take_chickendrumstick_up"):
        return M("hold_up_drumstick", lambda: hold_up("drumstick"), True)
    if low.startswith("take"):
        word = low[4:].lstrip("_")
        p = thing(word)
        return M("take_" + (p or "x"), lambda: take(p), False)
    if low.startswith("give_"):
        p = thing(low[5:])
        return M("give_" + p, lambda: give(p), False)
    if low.startswith("die") or low == "die":
        variants = [("die", lambda: die()), ("die_front", lambda: die(back=False)), ("die_crumple", crumple), ("die_flat", squashed)]
        key, b = variants[k % len(variants)]
        return M(key, b, False)
    if low.startswith("ghosh_up"):
        return M("ghost_up", ghost_up, False)
    if low == "roar":
        return M("roar", roar, False)
    if low.startswith("kick"):
        return M("kick", kick, False)
    if low == "attack_saw":
        return M("attack_saw", lambda: attack(0.5, "saw"), True)
    if low == "attack_gun":
        return M("aim_gun", aim, True)
    if low.startswith("attack"):
        return M("attack" if k % 2 else "attack2", lambda: attack(0.4 if k % 2 else 0.5), False)
    if low.startswith("get_hit"):
        return M("get_hit", get_hit, False)
    if low == "pull_up":
        return M("pull_up", pull_up, False)
    if low.startswith(("pull_rope", "pull_robe")):
        return M("pull", pull, True)
    if low.startswith("dance"):
        st = k if k else 1
        return M(f"dance{st}", lambda: dance(1.2, st), True)
    if low.startswith("into_quicksand"):
        return M("sink_loop" if k == 2 else "sink", lambda: sink(loop=(k == 2)), k == 2)
    if low == "knock_door1":
        return M("knock", knock, True)
    if low.startswith("swim"):
        return M("swim", swim, True)
    if low == "set_fire":
        return M("set_fire", lambda: drop("torch", 0.5, 0.7), False)
    if low.startswith("fart"):
        return M("fart", fart, False)
    if low == "fat":
        return M("fat", fat, True)
    if low == "call":
        return M("call", call, True)
    if low.startswith("step_"):
        u = low.endswith("up")
        return M("step_up" if u else "step_down", lambda: step(up=u), False)
    if low == "trundle":
        return M("tumble", tumble, True)
    if low == "faint":
        return M("faint", faint, False)
    raise ValueError("no motion for clip name " + n)
