@music NAELI
@scene Village_Day
> The postman has a long envelope for Ryn. It has been forwarded four times.
  | 집배원이 린에게 긴 봉투를 건넨다. 네 번이나 전송된 편지다.
@cast Ryn
Ryn neutral voice: The Outer Skerries. Sixty islands, never properly surveyed. Two years. They want me in the autumn.
  | 바깥 군도. 섬 예순 개, 제대로 측량된 적 없음. 2년짜리. 가을에 오래.
Me: Is that good? | 좋은 거야?
Ryn smile: It's the best job there is. I applied when I was nineteen. Nothing but rock and birds. Nobody to say goodbye to.
  | 이보다 좋은 일은 없어. 열아홉 살 때 지원했지. 바위랑 새뿐이야. 작별 인사 할 사람도 없고.
Me: Congratulations. | 축하해.
Ryn neutral: Thank you. | 고마워.
> The baker waves. The vicar asks if he should bring his washing in. “By two,” says Ryn, without looking up.
  | 빵집 주인이 손을 흔든다. 목사님이 빨래를 걷어야 하느냐고 묻는다. “두 시 전에요.” 린은 고개도 들지 않는다.
Ryn sad: There's usually a feeling, when the next one comes. Like taking off a pack.
  | 다음 일이 오면 보통 어떤 느낌이 들어. 배낭을 내려놓는 것 같은.
Me: And this time? | 이번엔?
> She signs the form against the side of the postbox, and posts it very fast.
  | 그녀는 우체통 옆면에 대고 서류에 서명하더니, 아주 빠르게 넣어 버린다.
Ryn neutral: I expect it's been forwarded. It'll catch up. | 그 느낌도 전송 중인가 보지. 곧 도착할 거야.
