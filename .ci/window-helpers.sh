# The verbs of .ci/window and .ci/kills. Points are in the game's own units: 1080 x 1920, from the top left.

# DOVIK_PROGRAM plays another build, such as an older one to compare with.
program=${DOVIK_PROGRAM:-$PWD/src/Dovik.Desktop/bin/Release/net10.0/Dovik.Desktop}
shots=$PWD/artifacts/window
scratch=$(mktemp -d)
data=$scratch/data
passed=0
mkdir -p "$shots"

clean_up() {
  jobs -p | xargs -r kill 2>/dev/null || true
  wait 2>/dev/null
  rm -rf "$scratch"
}
trap clean_up EXIT

# A script may define tell_state, which prints what it knows of the game when a check fails.
fail() {
  echo "FAILED: $1" >&2
  if [ -n "${pid:-}" ]; then
    cat "$scratch/log" >&2
    import -window root "$shots/failure.png" && echo "The display is in $shots/failure.png" >&2
    if declare -F tell_state >/dev/null; then
      tell_state >&2 || true
    fi
  fi
  exit 1
}

# await WHAT COMMAND...: waits up to half a minute for the command to succeed.
await() {
  local deadline=$((SECONDS + 30))
  until "${@:2}" >/dev/null 2>&1; do
    [ $SECONDS -lt $deadline ] || fail "$1"
    sleep 0.1
  done
}

# expect WHAT COMMAND...: the same, counted as a check.
expect() {
  await "$@"
  echo "ok: $1"
  passed=$((passed + 1))
}

not() { ! "$@"; }

# throughout SECONDS COMMAND...: the command succeeds at every look for at least that long, as a screen that must stay
# away does; one look alone would pass on the frame before it comes.
throughout() {
  local until=$((SECONDS + $1))
  while ((SECONDS <= until)); do
    "${@:2}" || return
    sleep 0.2
  done
}

start_display() {
  unset WAYLAND_DISPLAY
  # The server picks a free display number.
  Xvfb -displayfd 3 -screen 0 1280x1080x24 -nolisten tcp -noreset 3>"$scratch/display" >/dev/null 2>&1 &
  await "the display starts" test -s "$scratch/display"
  export DISPLAY=:$(<"$scratch/display")
  # A script that replaces the manager keeps $manager to its process.
  openbox >/dev/null 2>&1 &
  manager=$!
  await "the window manager starts" wmctrl -m
}

# start_program OPTION...: starts the game on the shared data folder, and sets $pid.
start_program() {
  env --default-signal=INT "$program" --data-dir "$data" "$@" >"$scratch/log" 2>&1 &
  pid=$!
}

# launch OPTION...: the same, and sets $window once there is one.
launch() {
  start_program "$@"
  await "a window opens" find_window
}

# find_window: sets $window to the one visible window titled Dovik; with several, a look at "the" window would pick one.
find_window() {
  local found
  found=($(xdotool search --onlyvisible --name '^Dovik$')) && [ ${#found[@]} = 1 ] && window=${found[0]}
}

is_running() { kill -0 "$pid" 2>/dev/null; }

# expect_clean_exit WHAT: the game ends with code 0, and has logged no exception.
expect_clean_exit() {
  await "$1" not is_running
  wait "$pid" || fail "$1: the exit code is $?"
  expect "$1" not grep -q Exception "$scratch/log"
}

# expect_refusal TEXT COMMAND...: the command fails with one line, which holds the text.
expect_refusal() {
  local code=0
  timeout 30 "${@:2}" >"$scratch/said" 2>&1 || code=$?
  [[ $code == [12] && $(wc -l <"$scratch/said") == 1 ]] || fail "'$1': code $code, and: $(<"$scratch/said")"
  expect "refuses: $1" grep -qF -- "$1" "$scratch/said"
}

# to_pixels X Y: sets $x and $y to where a point is in the window.
to_pixels() {
  local WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool getwindowgeometry --shell "$window")"
  local height=$((WIDTH * 16 / 9 < HEIGHT ? WIDTH * 16 / 9 : HEIGHT))
  x=$((WIDTH / 2 + ($1 - 540) * height / 1920))
  y=$((HEIGHT / 2 + ($2 - 960) * height / 1920))
}

click() {
  to_pixels "$1" "$2"
  xdotool mousemove --window "$window" "$x" "$y" click 1
}

# hold X Y SECONDS
hold() {
  to_pixels "$1" "$2"
  xdotool mousemove --window "$window" "$x" "$y" mousedown 1 sleep "$3" mouseup 1
}

# shows X Y COLOUR: the window has about that colour at a point.
shows() {
  to_pixels "$1" "$2"
  local seen channel
  seen=$(import -window "$window" -crop "1x1+$x+$y" +repage -depth 8 -format '%[hex:p{0,0}]' info:) || return
  for channel in 0 2 4; do
    (((16#${seen:channel:2} - 16#${3:channel:2}) ** 2 <= 24 ** 2)) || return
  done
}

# is_a_picture NAME: saves a screenshot, and succeeds if it is more than a few flat colours.
is_a_picture() {
  import -window "$window" "$shots/$1.png" && [ "$(identify -format %k "$shots/$1.png")" -gt 1000 ]
}

# is_idle: the game uses under 1% of a core for three seconds.
is_idle() {
  local before
  before=$(cpu_ticks)
  sleep 3
  [ $(($(cpu_ticks) - before)) -lt 3 ]
}

cpu_ticks() { awk '{ print $14 + $15 }' "/proc/$pid/stat"; }

# Call note_save first; has_saved then tells whether the game has been saved since. Each save has its time in META.
note_save() { last_save=$(save_sum); }

has_saved() { [ "$(save_sum)" != "$last_save" ]; }

save_sum() { set_sum; }

# set_sum [B_], then set_saved_since PREFIX SUM: the set of that prefix, the backup's or none, has been saved since,
# as its META.bdt has each save's time.
set_sum() { cksum "$data/odin_bin/${1:-}META.bdt" 2>/dev/null || true; }
set_saved_since() { [ "$(set_sum "$1")" != "$2" ]; }

# is_saving: a save has set its mark or written a file aside, and has not finished. A set's mark is named after its
# files, as .GAME+ANALYTICS+META+SETTINGS.commit; older builds set .commit for any.
is_saving() { compgen -G "$data/odin_bin/.*commit" >/dev/null || compgen -G "$data/odin_bin/.*.new" >/dev/null; }

# is_marked NAME: a save's mark stands over the file of that name, so that the file waiting aside for it counts.
is_marked() {
  local mark names
  for mark in "$data/odin_bin"/.*commit; do
    [ -f "$mark" ] || continue
    names=${mark##*/}
    names=${names#.}
    names=${names%commit}
    [[ -z $names || "+${names%.}+" == *"+$1+"* ]] && return
  done
  return 1
}

# no_bug_yet: the game runs, and has logged no exception.
no_bug_yet() { is_running && not grep -q Exception "$scratch/log"; }

# saved_car_level [B_]: the car is the first thing in the set's save that reads {"Id": 1, "Lvl": N} in MessagePack.
saved_car_level() {
  [[ $(od -An -v -tx1 "$data/odin_bin/${1:-}GAME.bdt" | tr -d ' \n') =~ a2496401a34c766c(..) ]] &&
    echo $((16#${BASH_REMATCH[1]}))
}

minimise() { xdotool windowminimize --sync "$window"; }

# A save point: the window loses the focus.
save_point() { minimise && sleep 0.3 && restore; }

# The save notice is a dark plate as tall as its words. Its foot stands just above the bottom panel, or above the hold
# hint while that shows; each look is near its foot.
notice_is_up() { notice_stands_at 1652 || notice_stands_at 1426; }
notice_stands_at() { shows 60 "$1" 261945 && shows 1020 "$1" 261945; }

restore() { wmctrl -i -a "$window" && await "the window comes back" find_window; }

# hold_files SECONDS FILE...: another program takes each file's lock, as a virus scanner or a sync client holds a file
# it opens, and keeps it for so long or until let_go; this returns once all are held.
holders=()
hold_files() {
  local secs=$1 file
  for file in "${@:2}"; do
    [ -f "$file" ] || fail "there is no $file to hold"
    # The lock stays with the one process that holds it, so that killing it lets go.
    flock --exclusive --no-fork "$file" sleep "$secs" &
    holders+=($!)
  done
  await "the files are held" all_held "${@:2}"
}
let_go() {
  kill "${holders[@]}" 2>/dev/null || true
  wait "${holders[@]}" 2>/dev/null || true
  holders=()
}
all_held() {
  local file
  for file; do
    not flock --nonblock --shared "$file" true || return
  done
}

# is_playing: start-up is over, for only then does minimising save.
is_playing() {
  note_save
  minimise
  sleep 0.5
  restore
  has_saved
}

hex() { od -An -v -tx1 "$@" | tr -d ' \n'; }

# saved_number SAVE FIELD: a number in a save file, in whole units. A key is a short string: a0 plus its length.
saved_number() {
  local key
  key=$(printf '%x' $((0xa0 + ${#2})))$(printf %s "$2" | hex)
  [[ $(hex "$data/odin_bin/$1.bdt") =~ $key(ca(.{8})|cb(.{16})|cc(..)|cd(.{4})|ce(.{8})|([0-7].)) ]] || return
  local m=("${BASH_REMATCH[@]}")
  if [ -n "${m[2]}" ]; then
    perl -e 'printf "%d", unpack("f>", pack("H*", $ARGV[0]))' "${m[2]}"
  elif [ -n "${m[3]}" ]; then
    perl -e 'printf "%d", unpack("d>", pack("H*", $ARGV[0]))' "${m[3]}"
  else
    echo $((16#${m[4]}${m[5]}${m[6]}${m[7]}))
  fi
}

hud_is_up() { shows 700 60 412c73; }
story_is_up() { shows 730 1830 ffb839; }
# One try at the opening scene: a tap on its button, and success once the HUD shows with the scene gone.
tap_through_story() {
  story_is_up && click 865 1828
  hud_is_up && sleep 1 && not story_is_up
}
# A lesson points at what to tap, and holds every screen back until the sheet that it leads to is taken. A player is
# asked now and then to tap the flame, or a gift, both among the icons at the right.
icon_lesson_is_up() { shows 280 700 fff6e5 && shows 1030 700 fff6e5; }
# The subscribers' bar fills with the minutes played, so a slow run may fill it before the player leaves.
subs_lesson_is_up() { shows 50 568 fff6e5 && shows 800 568 fff6e5; }
# The sheets that lessons lead to, and the boost for a day away, have a green button about here. The screen of the money
# has its blue or orange one there at any size that it takes as it pops in, and a tap there would play an ad.
sheet_is_up() { shows 120 1200 fff6e5 && shows 960 1200 fff6e5 && shows 280 1400 68cf41; }
# One try at taking what a lesson points at; success once no lesson, nor the sheet it leads to, stands.
past_lessons() {
  if icon_lesson_is_up; then
    click 828 396
  elif subs_lesson_is_up; then
    click 300 234
  elif sheet_is_up; then
    click 540 1400
  else
    return 0
  fi
  sleep 1
  return 1
}
property_is_open() { shows 400 670 805de2; }
# Its close button is at the top right of the sheet.
close_property() { not property_is_open || { click 984 676 && sleep 1 && not property_is_open; }; }
open_property() { property_is_open || { click 147 1810 && sleep 1 && property_is_open; }; }
close_game() {
  wmctrl -i -c "$window"
  expect_clean_exit "closing the window ends the game"
}

# buy_past LEVEL: buys the car a level, and succeeds once a save holds more than that.
buy_past() { click 866 1036 && sleep 0.3 && is_playing && not is_saving && (($(saved_car_level) > $1)); }

# play_until_primary_is_ahead NAME: a new player, through the script's new_player, plays until the backup set is
# saved, which comes 10 s after the start, and buys on, which the primary set saves as the window loses the focus.
# It sets $backup_level and $primary_level, and leaves the game closed.
play_until_primary_is_ahead() {
  new_player "${1:-}"
  launch --size 540x960
  expect "the game starts" tap_through_story
  hold 420 900 4
  await "the backup set is saved" test -f "$saves/B_GAME.bdt"
  await "the backup save ends" not is_saving
  backup_level=$(saved_car_level B_)
  expect "the property screen opens" open_property
  expect "levels bought after the backup are saved in the primary set" buy_past "$backup_level"
  close_game
  primary_level=$(saved_car_level)
}

# window_says TEXT [TOP BOTTOM]: the words stand in the window, or in the band between those heights, as a reader of
# its picture makes them out. It is read as one block, so that a sentence broken into lines is read in order; a busy
# picture around the words reads better cut away. Needs tesseract-ocr and tesseract-ocr-eng; the game speaks English
# unless told otherwise.
window_says() {
  local crop=() top
  if [ $# = 3 ]; then
    to_pixels 0 "$2"
    top=$y
    to_pixels 0 "$3"
    crop=(-crop "x$((y - top))+0+$top" +repage)
  fi
  import -window "$window" "${crop[@]}" -colorspace gray "$scratch/said.png" || return
  tesseract "$scratch/said.png" - --psm 6 2>/dev/null | tr -s ' \n' '  ' | grep -qiF -- "$1"
}

# cut_short_after_mark: as if the last save had set its mark and been stopped before its first rename: its files wait
# aside, whole, and older ones, the backup set's, stand in their place.
cut_short_after_mark() {
  local name
  for name in GAME ANALYTICS META SETTINGS; do
    mv "$saves/$name.bdt" "$saves/.$name.bdt.new"
    cp -p "$saves/B_$name.bdt" "$saves/$name.bdt"
  done
  : >"$saves/.commit"
}

# The splash covers the window while the game starts: a sky at the top left, and the yellow of the title.
splash_is_up() { shows 30 30 59aaff && shows 540 300 ffd25c; }
# splash_says TEXT: the splash is up, with the words on the plate above its bar; the notice of a game that plays has
# much the same words.
splash_says() { splash_is_up && window_says "$1" 1420 1740; }

# What is in the data folder, each file with its sum, but for logs.
data_state() { find "$data" -type f -not -name '*.log' -printf '%P ' -exec cksum {} \; | sort; }
nothing_written_since() { [ "$(data_state)" = "$1" ]; }
