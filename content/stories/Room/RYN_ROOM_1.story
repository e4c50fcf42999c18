@music ROOM
@scene Room_5
@cast Ryn:plain
Ryn neutral voice: Good, you're here. I need a witness. I'm thinking of putting in a nail.
  | 마침 왔네. 증인이 필요해. 못을 하나 박을까 하거든.
Me: For what? | 뭐 걸려고?
Ryn neutral: My hat. It's been on the floor for a year. Everything else in here is Omra's, or held up with tape.
  | 모자. 일 년째 바닥에 있어. 이 방의 다른 건 전부 옴라 거거나 테이프로 붙인 거야.
> She has marked the spot with a cross, and checked it from three directions.
  | 그녀는 벽에 십자 표시를 해 놓고 세 방향에서 검측까지 마쳤다.
Ryn sad: It leaves a hole, you know. Even if you take it out. The next person would know someone had been here.
  | 구멍이 남잖아. 뽑아도. 다음 사람이 여기 누가 있었다는 걸 알게 돼.
Me: I think that's allowed. | 그래도 될걸.
@sound KNOCK
> Three taps. She hangs up the hat and stands well back, as if it might go off.
  | 세 번 두드린다. 그녀는 모자를 걸고, 터지기라도 할 것처럼 멀찍이 물러선다.
Ryn surprised: It looks as if somebody lives here. | 꼭 누가 사는 방 같네.
@sound KNOCK
> Three more taps, a little to the right. | 조금 오른쪽에서 다시 세 번.
Ryn shy: Tavi only had them in pairs. You could put your coat on it. If you're stopping.
  | 타비가 두 개씩만 준대서. 네 외투 걸든가. 있다 갈 거면.
