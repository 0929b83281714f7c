#!/usr/bin/env bash
# Kills the real game at random moments round its save writes and checks, after each kill, that the save holds the
# old progress or the new one, whole. Each run loads what the one before it left, so a save that does not load shows
# up in the next run's log.
#
#   tools/kill-saves.sh [RUNS] [DISPLAY]      e.g. tools/kill-saves.sh 200 :93
#
# Needs a release build (dotnet build -c Release), Xvfb, xdotool and jq. Not part of ./test.sh: it takes minutes.
set -u
runs=${1:-200}
display=${2:-:93}
root=$(cd "$(dirname "$0")/.." && pwd)
game=$root/artifacts/bin/Tarnhollow.Desktop/release/Tarnhollow
work=$(mktemp -d /tmp/kill-saves.XXXXXX)
data=$work/data
save=$data/savedatas/savedata.sav
[ -x "$game" ] || { echo "Build first: dotnet build -c Release" >&2; exit 2; }

Xvfb "$display" -screen 0 1920x1080x24 >/dev/null 2>&1 &
xvfb=$!
trap 'kill "$xvfb" 2>/dev/null' EXIT
export DISPLAY=$display
sleep 1

# A large save takes longer to write, which widens the moments at which a kill lands inside a write.
mkdir -p "$data/savedatas"
jq -cn '{CurrentLevel: "1"} + ([range(20000)] | map({key: "Ballast_\(.)", value: ("x" * 400)}) | from_entries)' >"$save"
ballast=20000
levels=(1 2 3 4 5)

old=0 new=0 broken=0 empty=0 missing=0 lost=0 unloaded=0 leftovers=0 ended=0
for ((run = 1; run <= runs; run++)); do
  before=$(jq -r .CurrentLevel "$save" 2>/dev/null)
  level=$before
  while [ "$level" = "$before" ]; do level=${levels[RANDOM % ${#levels[@]}]}; done
  log=$work/run$run.log
  "$game" --data-dir "$data" --level "$level" --size 960x540 2>"$log" &
  pid=$!

  # A third of the kills land anywhere from the start to past the arrival's save, a third after a few clicks on the
  # level, and a third inside a write: as soon as the temporary file shows, or a moment later.
  what=s
  case $((RANDOM % 3)) in
  0) delay=$(awk -v r=$RANDOM 'BEGIN { printf "%.3f", 0.5 + r / 32767 * 7.5 }') ;;
  1)
    sleep 4
    for _ in 1 2 3; do
      xdotool mousemove --sync $((100 + RANDOM % 760)) $((150 + RANDOM % 300)) click 1 2>/dev/null
      sleep 0.3
    done
    delay=$(awk -v r=$RANDOM 'BEGIN { printf "%.3f", r / 32767 * 3 }')
    ;;
  2)
    for _ in $(seq 1 10000); do
      [ -e "$save.tmp" ] && break
      sleep 0.001
    done
    delay=$(awk -v r=$RANDOM 'BEGIN { printf "%.3f", r / 32767 * 0.08 }')
    what=" after the write began"
    ;;
  esac
  sleep "$delay"
  kill -9 "$pid" 2>/dev/null
  wait "$pid" 2>/dev/null
  status=$?
  if [ "$status" != 137 ]; then
    ended=$((ended + 1))
    echo "run $run: the game ended by itself with status $status before the kill" >&2
  fi

  if grep -qE 'damaged|cannot be read|未能读取' "$log"; then
    unloaded=$((unloaded + 1))
    echo "run $run: the save left by run $((run - 1)) did not load whole" >&2
  fi
  ls "$data"/savedatas/*.tmp >/dev/null 2>&1 && leftovers=$((leftovers + 1))
  if [ ! -e "$save" ]; then
    missing=$((missing + 1)) outcome=missing
  elif [ ! -s "$save" ]; then
    empty=$((empty + 1)) outcome=empty
  elif ! jq -e 'type == "object" and all(.[]; type == "string")' "$save" >/dev/null 2>&1; then
    broken=$((broken + 1)) outcome=broken
    cp "$save" "$work/broken$run.sav"
  else
    after=$(jq -r .CurrentLevel "$save")
    kept=$(jq '[keys[] | select(startswith("Ballast_"))] | length' "$save")
    if [ "$kept" != "$ballast" ]; then
      lost=$((lost + 1)) outcome="lost ($kept of $ballast kept)"
    elif [ "$after" = "$before" ]; then
      old=$((old + 1)) outcome=old
    elif [ "$after" = "$level" ] || grep -q "上传存档：{\"CurrentLevel\":\"$after\"" "$log"; then
      # Clicks may take Bristle through a door, and the level he walks into is new progress too.
      new=$((new + 1)) outcome=new
    else
      broken=$((broken + 1)) outcome="broken (level $after, neither $before nor $level)"
    fi
  fi
  cut -c1-400 "$log" >"$log.short" && mv "$log.short" "$log" # each write logs the whole save
  echo "run $run: level $before -> $level, killed ${delay}${what}: $outcome"
done

# The last kill's save must load too.
"$game" --data-dir "$data" --level 1 --size 960x540 2>"$work/last.log" &
pid=$!
sleep 8
kill -9 "$pid"
wait "$pid" 2>/dev/null
grep -qE 'damaged|cannot be read|未能读取' "$work/last.log" && unloaded=$((unloaded + 1))

echo "kills: $runs  old: $old  new: $new  broken: $broken  empty: $empty  missing: $missing  lost: $lost"
echo "saves that did not load whole: $unloaded  runs leaving a .tmp: $leftovers  runs that ended before the kill: $ended"
echo "(logs in $work)"
[ $((broken + empty + missing + lost + unloaded + ended)) -eq 0 ]
