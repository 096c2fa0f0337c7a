"""Clip names each rig must hold: the actors' animation-name fields in declared order, and the names scenes write as literals."""

TUMBO_FIELDS = [
    "move_normal", "move_normal2", "panic", "thinking", "tiptoe", "falling", "falling2", "falling2_to_Idle",
    "idle2", "idle", "idle3", "idle4", "idle5", "die", "jump_start", "jump_to_cling", "jump_middle", "jump_end",
    "climb", "climb2", "climb3", "cheer", "pour_water_start", "pour_water_middle", "pour_water_end",
    "put_the_wooden_bridge", "trap", "trapped", "trapped_Crying", "run_scare1", "angry", "run_angry1", "run_angry2",
    "die2", "push_start", "push_middle", "push_end", "run_normal1", "money_direction", "bow_down", "bow_down_idle",
    "whistle", "take_money", "wave1", "help_Wenna", "falling3", "idle6", "idle7", "idle8", "idle9", "laught1",
    "squat", "jump_start2", "jump_middle2", "jump_middle2_to_falling4", "push_the_rock", "pull_up", "take_diamond",
    "drop_diamond", "take_knife", "jump_to_bigbasket", "panic4", "drop_bomb", "take_diamond2", "langh2",
    "take_pickaxe", "dig", "cry", "eat_garlic", "idle11", "fishing", "fishing_up", "panic6", "idle12", "idle13",
    "throw_chili", "throw_knife", "take_chickendrumstick", "falling5", "falling4", "falling5_to_idle", "laugh3",
    "thrown_bucket", "panic2", "throw_meat", "take_foot", "cry2", "die3", "move_hamburger", "drop_hamburger",
    "move_donut1", "drop_donut1", "move_chickendrumstick", "drop_chickendrumstick", "move_apple", "drop_apple",
    "move_bomb", "make_bridge", "idle_bridge", "break_bridge", "die4", "die5", "throw_bomb", "idle14",
    "move_hand_up", "move_normal3", "cling2", "die6", "take_diaper", "idle15", "cling2_to_idle", "move_normal4",
    "thinking2", "falling2_to_idle16", "idle16", "panic5", "push_Zoombie", "idle_bomb", "falling6", "idle17",
    "idle18", "attack", "ghosh_up", "ghosh_up_to_idle", "throttle", "idle_throttle", "roar", "kick", "push_up_rock",
    "climb4", "idle19", "die7", "idle10", "falling7", "throw_tumbo", "move_book", "move_car", "move_heart",
    "move_flowers", "move_house", "move_diamond", "drop_book", "drop_car", "drop_heart", "drop_flowers",
    "drop_house", "drop_diamond2", "move_scare1", "pull_rope", "idle20", "idle21", "attack2", "squat2", "thinking3",
    "take_chickendrumstick2", "give_chickendrumstick2", "throw_chickendrumstick2", "get_hit", "get_hit2",
    "take_apple", "give_apple2", "give_apple3", "idle_apple", "idle_apple2", "move_apple2", "attack3", "idle22",
    "run_hand_up", "run_Apple", "throw_Apple", "idle23", "idle24", "idle25", "take_purple", "jump_start3",
    "jump_midlle3", "jump_end3", "jump_start4", "jump_midlle4", "jump_end4", "cry3", "run_scare2",
    "falling4_to_idle16", "idle26", "falling8", "help_Wenna2", "cling_leg_start", "cling_leg_middle",
    "cling_leg_end", "idle27", "idle28", "climb5", "attack5", "attack4", "get_hit3", "run_angry3", "take_garlic",
    "eat_garlic2", "squat3", "eat_chickendrumstick", "take_spear", "idle_spear", "take_money2", "run_money",
    "run_evil", "take_saw", "move_saw", "attack_saw", "idle_saw",
]

WENNA_FIELDS = [
    "idle", "idle2", "wave", "move_normal", "move_scare1", "cling", "cling2", "falling", "falling2", "falling3",
    "falling2_to_idle2", "panic2", "panic3", "panic4", "die", "pull_up", "cheer", "panic", "thinking", "throw_bomb",
    "throw_beehive", "throw_meat", "throw_knife", "jump_Start", "jump_middle", "jump_end", "climb", "take_spear",
    "idle_spear", "run_scare1", "idle_scare1", "kneel_scare1", "kneel_scare2", "kneel_scare3", "kneel_to_thinking2",
    "pour_water_start", "pour_water_middle", "pour_water_end", "panic5", "trundle", "pour_stand_start",
    "pour_stand_middle", "pour_stand_end", "run_normal1", "put_the_wooden_bridge", "run_with_monkey", "run_angry1",
    "idle_angry1", "kick", "laugh1", "idle4", "idle3", "step_up", "take_monkey", "step_down",
    "wave_chickendrumstick", "kick2", "takemoney2", "idle5", "throw_box", "throw_meat2", "die2", "idle6", "idle7",
    "die3", "pull_robe", "idle8", "wave_apple", "laugh2", "laugh3", "falling4", "falling5", "move_evil",
    "take_hamburger", "eat_hamburger", "take_donut", "eat_donut", "fart1", "laugh4", "take_chickendrumstick",
    "take_chickendrumstick_up", "eat_chickendrumstick", "take_apple", "eat_apple", "fat", "idle10", "idle11",
    "idle12", "idle13", "idle14", "idle15", "idle17", "panic6", "squat", "move_hand_up", "take_box1", "take_box2",
    "run_with_box", "climb2", "idle16", "push_up", "move_hand_up2", "throw_skeleton", "pull_rope2", "bow_down",
    "bowdown_Idle", "take_chickendrumstick2", "climb3", "idle19", "idle20", "take_apple2", "throw_apple", "fart2",
    "run_scare3", "take_purple", "throw_purple", "idle_scare2", "idle21", "jump_star3", "jump_midlle3",
    "falling2_to_idle19", "falling6", "escape", "idle9", "run_angry2", "idle_leg", "help_purple_start",
    "help_purple_middle", "help_purple_end", "move_normal2", "throw_leg", "idle22", "falling7", "falling7_to_Idle",
    "throw_garlic", "call",
]

GREEN_MONSTER_FIELDS = [
    "move", "roar", "idle", "idle2", "idle3", "retract_tongue", "tongue_Attack", "tongue_Attack2", "tongue_Attack3",
    "tongue_Attack4", "eat", "eat2", "run", "faint", "falling1", "falling1_to_idle2", "take_box", "open_box",
    "throw_box", "idle4", "idle5",
]

CROCODILE_FIELDS = [
    "eat_up", "eat_up2", "eat_up3", "idle", "attack", "wheeze_fire", "panic1",
]

DUCK_FIELDS = [
    "fly", "move", "jump_start", "jump_middle", "jump_end", "idle1", "idle2", "fly2", "falling1",
]

# named as literals by the story scripts and the room and shop scenes
TUMBO_LITERALS = [
    "idle3", "idle20", "run_evil", "thinking", "take_saw", "move_saw", "attack_saw", "idle_saw", "throw_bomb2",
    "idle", "panic", "trapped_crying", "move_scare2", "angry", "bow_down2", "bow_down_idle2", "take_gun",
    "attack_gun", "die9", "idle30", "take_knife3", "run_angry2", "laugh1", "idle8", "idle_parachute1",
    "idle_parachute2", "into_quicksand1", "into_quicksand2", "squat4", "squat5", "falling9", "falling9_to_idle",
    "dance3", "climb6", "idle31", "throw_fire_extinguisher", "cheer", "run_normal1", "swim1", "knock_door1", "cry4",
    "thinking2", "throw_bomb", "move_normal", "up_stair", "dance2", "throw_torch", "die10", "idle32",
    "take_umbrella", "idle_umbrella", "take_torch", "set_fire", "idle33", "jump_into_sea", "idle34", "take_spear2",
    "bait_fish", "idle_spear2", "fishing", "fishing_up2", "cry5", "throw_knife", "idle7", "put_the_wooden_bridge",
    "tiptoe", "falling", "die1", "throw_talisman", "idle23", "run_angry1", "push_egyptiancoffin", "take_diamond3",
    "cheer2", "move_diamond2", "take_crown", "idle_crown", "die11", "run_scare1", "push_button2", "push_button1",
    "die12", "idle35", "jump_out", "attack4", "idle29", "run_angry3", "get_hit5", "die8", "die13", "dance1",
    "idle2", "idle4", "idle9",
]

WENNA_LITERALS = [
    "idle_scare2", "idle24", "idle25", "panic7", "jump_into_sea", "idle17", "idle26", "idle19", "dance1", "dance2",
    "cheer", "idle", "idle2", "idle4", "idle9", "move_normal",
]

DUCK_LITERALS = [
    "fly", "move",
]

WHEEL_LITERALS = [
    "idle", "roll", "end",
]

